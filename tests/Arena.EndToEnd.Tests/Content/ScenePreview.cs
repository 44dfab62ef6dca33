/*
 * Composes one still picture of a fight, 300 by 170 art pixels with each drawn as a 3 by 3 block.
 * Render first covers the buffer with floor, then calls Place once per actor; Place turns a foot
 * point into a top-left corner and has Blit blend the sprite, and then its hearts, over what is
 * already there. The floor must come first, because Blit changes colour only and leaves the alpha
 * that the floor copy set.
 */
using Arena.Content.Sprites;
using Arena.Engine.Rendering;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>
/// A mock-up of the fight for judging the art together: the floor tile squashed as the tilted
/// camera sees it, and the actors standing on it, enlarged three times, with hearts over heads.
/// </summary>
internal sealed class ScenePreview
{
    private const int Scale = 3;
    private const int Width = 300;
    private const int Height = 170;

    private readonly byte[] _rgba = new byte[Width * Scale * Height * Scale * 4];
    private readonly SpriteLibrary _library;

    public ScenePreview(SpriteLibrary library)
    {
        _library = library;
    }

    public static int PixelWidth => Width * Scale;

    public static int PixelHeight => Height * Scale;

    public byte[] Render()
    {
        var library = _library;
        var floor = library.Arena.Floor;
        for (var y = 0; y < Height * Scale; y++)
        {
            for (var x = 0; x < Width * Scale; x++)
            {
                // At 45° the floor's depth shows at about 0.7 of its width.
                var u = x / Scale % floor.Width;
                // Dividing by 0.7 moves through the tile faster than down the picture: art row 10
                // reads tile row 14, since 10 / 0.7 is 14.28 and the cast drops the fraction.
                var v = (int)(y / Scale / 0.7f) % floor.Height;
                Array.Copy(floor.Pixels!, (v * floor.Width + u) * 4, _rgba, (y * Width * Scale + x) * 4, 4);
            }
        }

        // The calls run in paint order: where two actors overlap, the later one covers the
        // earlier.
        Place(library.Effects.SpawnEffect.Frames(AnimationStates.Play)[8], 262, 70);
        Place(library.Boss.FirstFrame, 150, 72);
        Place(library.Tentacle.Frames(AnimationStates.Idle)[1], 60, 66);
        Place(library.Tentacle.Frames(AnimationStates.Attack)[1], 236, 70);
        Place(library.Skeletons[3].Frames(AnimationStates.Move)[0], 36, 118);
        Place(library.Skeletons[1].Frames(AnimationStates.Attack)[1], 96, 124);
        Place(library.Hero.Frames(AnimationStates.Attack)[1], 130, 132, hearts: 6);
        Place(library.Skeletons[0].FirstFrame, 176, 130, hearts: 2, flip: true);
        Place(library.Skeletons[2].Frames(AnimationStates.Leap)[1], 222, 118, hearts: 3, flip: true);
        Place(library.Mucus.Frames(AnimationStates.Move)[1], 266, 120, hearts: 1, flip: true);
        Place(library.Skeletons[4].Frames(AnimationStates.Move)[2], 200, 160, hearts: 4, flip: true);
        Place(library.Skeletons[0].Frames(AnimationStates.Death)[3], 62, 158);
        return _rgba;
    }

    private void Place(Sprite sprite, int footX, int footY, int hearts = 0, bool flip = false)
    {
        var pixels = SpritePixels.Of(sprite);
        var left = footX - (int)(sprite.Pivot.X * pixels.Width);
        // Pivot.Y counts up from the sprite's bottom while picture rows count down, so a pivot of
        // 0 on a 32-row sprite puts its top 32 rows above the foot.
        var top = footY - (int)((1f - sprite.Pivot.Y) * pixels.Height);
        Blit(pixels, left, top, flip);
        var heart = SpritePixels.Of(_library.Hud.HealthPipFull);
        // Takes the opaque rows as reaching the frame's bottom: with 24 of 32 rows filled the head
        // starts 8 rows below top, and the heart sits above it with four rows between.
        var headTop = top + pixels.Height - pixels.OpaqueRowCount(minimumAlpha: 128) - heart.Height - 4;
        for (var i = 0; i < hearts; i++)
        {
            Blit(heart, footX - hearts * 3 + i * 6 - 3, headTop, flip: false);
        }
    }

    private void Blit(SpritePixels source, int left, int top, bool flip)
    {
        for (var y = 0; y < source.Height * Scale; y++)
        {
            for (var x = 0; x < source.Width * Scale; x++)
            {
                var sx = flip ? source.Width - 1 - x / Scale : x / Scale;
                var s = (y / Scale * source.Width + sx) * 4;
                var tx = left * Scale + x;
                var ty = top * Scale + y;
                // Skips what falls outside the picture; without this a negative tx would paint the
                // end of the row above.
                if (tx < 0 || ty < 0 || tx >= Width * Scale || ty >= Height * Scale)
                {
                    continue;
                }

                var t = (ty * Width * Scale + tx) * 4;
                var alpha = source.Rgba[s + 3] / 255f;
                for (var k = 0; k < 3; k++)
                {
                    // Source over target by the source's alpha: 200 over 100 at alpha 128 gives
                    // 150.
                    _rgba[t + k] = (byte)MathF.Round(source.Rgba[s + k] * alpha + _rgba[t + k] * (1f - alpha));
                }
            }
        }
    }
}
