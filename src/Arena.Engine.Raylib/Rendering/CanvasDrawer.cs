/*
 * Paints the UI through raylib's render batch: Draw walks the visible canvases and sends each
 * graphic to DrawImage or DrawText, so later ones cover earlier ones. Images become textured
 * quads, or go to RadialFill when partly filled around a circle; text is measured, aligned in its
 * rectangle and drawn over its shadow. Graphics of other kinds draw nothing here.
 */
using System.Numerics;
using Arena.Engine.Rendering;
using Arena.Engine.UI;
using Raylib_cs;
using Image = Arena.Engine.UI.Image;
using GpuColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// Draws every visible canvas over the cameras, in the registry's order, each canvas's graphics in
/// its draw order. Rectangles come from the UI model itself (the layout its raycasts use), so what
/// is drawn is what is hit. An on-screen joystick draws through the images of its background and handle.
/// </summary>
internal sealed class CanvasDrawer
{
    private readonly UiRegistry _ui;
    private readonly TextureCache _textures;
    private readonly UiFont _font;
    private readonly Utf8Strings _strings = new();
    /// <summary>
    /// Shared by the canvases in turn; Draw does not clear it between them, so it relies on
    /// GetGraphicsInDrawOrder to replace the contents.
    /// </summary>
    private readonly List<Graphic> _graphics = new();

    public CanvasDrawer(UiRegistry ui, TextureCache textures, UiFont font)
    {
        _ui = ui;
        _textures = textures;
        _font = font;
    }

    public void Draw()
    {
        var canvases = _ui.Canvases;
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            if (!canvas.IsVisible)
            {
                continue;
            }

            canvas.GetGraphicsInDrawOrder(_graphics);
            foreach (var graphic in _graphics)
            {
                switch (graphic)
                {
                    case Image image:
                        DrawImage(image);
                        break;
                    case Text text:
                        DrawText(text);
                        break;
                }
            }
        }

        _graphics.Clear();
        // Quads and glyphs only queue up until the batch is flushed; this puts them on screen
        // before later code changes the drawing state.
        Rlgl.DrawRenderBatchActive();
    }

    private void DrawImage(Image image)
    {
        var alpha = image.DrawAlpha;
        var rect = image.ScreenRect;
        if (alpha <= 0f || image.FillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        var colour = GpuColours.From(image.Color, alpha);
        uint texture;
        Vector2 uvMin;
        Vector2 uvMax;
        if (image.Sprite is { } sprite)
        {
            texture = _textures.Get(sprite.Texture).Id;
            uvMin = sprite.UvTopLeft;
            uvMax = sprite.UvBottomRight;
        }
        else
        {
            // The default texture is plain white, so an image without a sprite comes out in its
            // own colour.
            texture = Rlgl.GetTextureIdDefault();
            uvMin = Vector2.Zero;
            uvMax = Vector2.One;
        }

        // Mapped over the whole rectangle, not the filled part, so a partial fill crops the sprite
        // instead of squeezing it: filled to half its width, it shows half the sprite.
        var uvMap = new UvMap(rect, uvMin, uvMax);
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            RadialFill.Draw(rect, image.RadialStartDegrees, image.RadialSweepDegrees, texture, uvMap, colour);
        }
        else
        {
            DrawQuad(image.FilledScreenRect, texture, uvMap, colour);
        }
    }

    private static void DrawQuad(ScreenRect rect, uint texture, UvMap uvMap, GpuColor colour)
    {
        var min = rect.Min;
        var max = rect.Max;
        // Flushes first if four more vertices would not fit, so it has to come before the quad is
        // begun.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        // Top left, bottom left, bottom right, top right: counter-clockwise on screen, as raylib
        // culls faces wound the other way.
        uvMap.Vertex(min);
        uvMap.Vertex(new Vector2(min.X, max.Y));
        uvMap.Vertex(max);
        uvMap.Vertex(new Vector2(max.X, min.Y));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private unsafe void DrawText(Text text)
    {
        var alpha = text.DrawAlpha;
        var shadowAlpha = text.ShadowDrawAlpha;
        if ((alpha <= 0f && shadowAlpha <= 0f) || text.Value.Length == 0)
        {
            return;
        }

        var rect = text.ScreenRect;
        var scale = text.ScreenScale;
        // Only the vertical scale sizes the glyphs: font size 20 at a scale of 1.5 draws at 30.
        var size = text.FontSize * scale.Y;
        var spacing = size * _font.SpacingPerSize;
        var bytes = _strings.Get(text.Value);
        // Pinned because raylib takes a raw pointer, and it reads up to a zero byte.
        fixed (byte* utf8 = bytes)
        {
            var measured = RL.MeasureTextEx(_font.Font, (sbyte*)utf8, size, spacing);
            var position = new Vector2(
                rect.X + ((rect.Width - measured.X) * Column(text.Alignment)),
                rect.Y + ((rect.Height - measured.Y) * Row(text.Alignment)));

            // First, so the text's own pixels all stay on top of it.
            if (shadowAlpha > 0f)
            {
                RL.DrawTextEx(_font.Font, (sbyte*)utf8, position + (text.ShadowOffset * scale), size, spacing, GpuColours.From(text.ShadowColor, shadowAlpha));
            }

            if (alpha > 0f)
            {
                RL.DrawTextEx(_font.Font, (sbyte*)utf8, position, size, spacing, GpuColours.From(text.Color, alpha));
            }
        }
    }

    /// <summary>
    /// Share of the spare width left of the text: 80 wide in 200, centred, starts 60 in. Wider text
    /// makes the spare negative and spills out.
    /// </summary>
    private static float Column(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperCenter or TextAlignment.MiddleCenter or TextAlignment.LowerCenter => 0.5f,
        TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>
    /// The same share for the spare height, with y growing downwards; upper alignments take the
    /// default, 0.
    /// </summary>
    private static float Row(TextAlignment alignment) => alignment switch
    {
        TextAlignment.MiddleLeft or TextAlignment.MiddleCenter or TextAlignment.MiddleRight => 0.5f,
        TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => 1f,
        _ => 0f,
    };
}
