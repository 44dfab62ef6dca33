/*
 * Turns a sprite library into a folder of PNG files and returns their paths in the order written.
 * Bake walks the library and sends raw pixels straight to Write, while groups of sprites go
 * through WritePreview, which lays them out in a grid of equal cells, and tiles go through
 * WriteTiled. Both of those build an enlarged RGBA buffer and end in Write as well. Write expects
 * the folder to exist, which Bake sees to before anything else.
 */
using Arena.Content.Sprites;
using Arena.Engine.Rendering;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>
/// Writes every sprite of the library as PNG files to look at: each sheet as the game holds it,
/// and an enlarged preview per sheet, a row per clip, on an arena-floor tone.
/// </summary>
internal sealed class SpriteBaker
{
    private const int DefaultScale = 4;
    private const int Gap = 3;
    private static readonly byte[] Backdrop = [58, 52, 62, 255];

    private readonly string _directory;

    public SpriteBaker(string directory)
    {
        _directory = directory;
    }

    public IReadOnlyList<string> Bake(SpriteLibrary library)
    {
        // Does nothing when the folder is already there, so a repeated bake into the same place
        // works.
        Directory.CreateDirectory(_directory);
        var written = new List<string>();
        foreach (var set in library.AnimationSets)
        {
            written.Add(Write(set.Name, set.Sheet.Width, set.Sheet.Height, set.Sheet.Pixels!));
            var rows = new List<IReadOnlyList<Sprite>>();
            foreach (var clip in set.Clips)
            {
                rows.Add(clip.Frames);
            }

            written.Add(WritePreview(set.Name + ".preview", rows));
        }

        // Every actor side by side at the same scale, to compare sizes and tell them apart.
        var lineup = new List<Sprite>();
        foreach (var set in library.AnimationSets)
        {
            // Asks Has first, because a set may lack Idle: the spawn effect has a Play clip alone
            // and is shown by its first frame.
            lineup.Add(set.Has(AnimationStates.Idle) ? set.Frames(AnimationStates.Idle)[0] : set.FirstFrame);
        }

        written.Add(WritePreview("lineup.preview", [lineup]));
        foreach (var sprite in library.Stills)
        {
            var pixels = SpritePixels.Of(sprite);
            written.Add(Write(sprite.Name, pixels.Width, pixels.Height, pixels.Rgba));
        }

        written.Add(Write("scene.preview", ScenePreview.PixelWidth, ScenePreview.PixelHeight, new ScenePreview(library).Render()));
        written.Add(WritePreview("effects.preview", [library.Effects.Stills]));
        // The cuts at 6 here, and at 3 for the windows below, go by position in All, so a piece
        // inserted early in either list pushes another one across the cut.
        written.Add(WritePreview("hud-pieces.preview", [library.Hud.All.Take(6).ToList()], scale: 10));
        written.Add(WritePreview("hud-controls.preview", [library.Hud.All.Skip(6).ToList()]));
        written.Add(WritePreview("windows.preview", [library.Windows.All.Take(3).ToList(), library.Windows.All.Skip(3).ToList()]));
        foreach (var texture in new[] { library.Arena.Floor, library.Arena.Wall })
        {
            written.Add(Write(texture.Name, texture.Width, texture.Height, texture.Pixels!));
            written.Add(WriteTiled(texture.Name + ".preview", texture));
        }

        return written;
    }

    /// <summary>
    /// The largest width and height found in any row become the cell size for the whole grid. That
    /// keeps each sprite inside its cell, which Blit depends on.
    /// </summary>
    private string WritePreview(string name, IReadOnlyList<IReadOnlyList<Sprite>> rows, int scale = DefaultScale)
    {
        var cellWidth = 0;
        var cellHeight = 0;
        var columns = 0;
        foreach (var row in rows)
        {
            columns = Math.Max(columns, row.Count);
            foreach (var sprite in row)
            {
                cellWidth = Math.Max(cellWidth, (int)sprite.Rect.Width);
                cellHeight = Math.Max(cellHeight, (int)sprite.Rect.Height);
            }
        }

        // A gap goes before the first cell and after each one: four columns of 32-pixel cells at
        // scale 4 give 3 + 4 * (128 + 3) = 527 pixels.
        var width = Gap + columns * (cellWidth * scale + Gap);
        var height = Gap + rows.Count * (cellHeight * scale + Gap);
        var rgba = new byte[width * height * 4];
        // The backdrop has to be down before any sprite: Blit mixes colours with it and never
        // writes alpha, so the 255 set here is what makes the preview opaque.
        for (var i = 0; i < rgba.Length; i += 4)
        {
            Backdrop.CopyTo(rgba, i);
        }

        for (var r = 0; r < rows.Count; r++)
        {
            for (var c = 0; c < rows[r].Count; c++)
            {
                // Centred and standing on the cell's floor, so sizes compare truly.
                var pixels = SpritePixels.Of(rows[r][c]);
                // Half of the spare width goes to the left: a 20-pixel sprite in a 32-pixel cell
                // at scale 4 starts 12 * 4 / 2 = 24 pixels in. All of the spare height goes on
                // top.
                var left = Gap + c * (cellWidth * scale + Gap) + (cellWidth - pixels.Width) * scale / 2;
                var top = Gap + r * (cellHeight * scale + Gap) + (cellHeight - pixels.Height) * scale;
                Blit(rgba, width, pixels, left, top, scale);
            }
        }

        return Write(name, width, height, rgba);
    }

    /// <summary>Three by three copies of a tile, enlarged, to see that it repeats without seams.</summary>
    private string WriteTiled(string name, Texture2D texture)
    {
        const int copies = 3;
        const int scale = 2;
        var width = texture.Width * copies * scale;
        var height = texture.Height * copies * scale;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Dividing undoes the enlargement and the remainder wraps into the tile: with a
                // 64-pixel tile, x = 130 reads column 65 % 64 = 1 of the second copy.
                var s = ((y / scale % texture.Height) * texture.Width + x / scale % texture.Width) * 4;
                Array.Copy(texture.Pixels!, s, rgba, (y * width + x) * 4, 4);
            }
        }

        return Write(name, width, height, rgba);
    }

    /// <summary>
    /// There is no clipping here, so the caller must pass a position at which the enlarged sprite
    /// fits the target.
    /// </summary>
    private static void Blit(byte[] target, int targetWidth, SpritePixels source, int left, int top, int scale)
    {
        for (var y = 0; y < source.Height * scale; y++)
        {
            for (var x = 0; x < source.Width * scale; x++)
            {
                var s = ((y / scale) * source.Width + x / scale) * 4;
                var t = ((top + y) * targetWidth + left + x) * 4;
                var alpha = source.Rgba[s + 3] / 255f;
                for (var k = 0; k < 3; k++)
                {
                    target[t + k] = (byte)MathF.Round(source.Rgba[s + k] * alpha + target[t + k] * (1f - alpha));
                }
            }
        }
    }

    /// <summary>
    /// Replaces a file of the same name, so two pictures of one bake must not share a name.
    /// </summary>
    private string Write(string name, int width, int height, byte[] rgba)
    {
        var path = Path.Combine(_directory, name + ".png");
        File.WriteAllBytes(path, PngFile.Encode(width, height, rgba));
        return path;
    }
}
