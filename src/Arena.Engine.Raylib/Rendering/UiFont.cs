using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Rendering;

/// <summary>
/// The typeface of UI texts: "fonts/ui.ttf" in the assets folder when there is one, else raylib's
/// built-in pixel font.
/// </summary>
internal sealed class UiFont : IDisposable
{
    public const string RelativePath = "fonts/ui.ttf";

    private const int LoadedSize = 64;

    private readonly bool _owned;

    private UiFont(Font font, float spacingPerSize, bool owned)
    {
        Font = font;
        SpacingPerSize = spacingPerSize;
        _owned = owned;
    }

    public Font Font { get; }

    /// <summary>Space between letters as a share of the font size.</summary>
    public float SpacingPerSize { get; }

    public static unsafe UiFont Load(string assetsDirectory)
    {
        var path = Path.Combine(assetsDirectory, RelativePath);
        if (File.Exists(path))
        {
            var font = RL.LoadFontEx(path, LoadedSize, null, 0);
            if (font.Texture.Id != 0)
            {
                RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new UiFont(font, 0.02f, owned: true);
            }
        }

        // The built-in font is 10 pixels high with one pixel between letters.
        return new UiFont(RL.GetFontDefault(), 0.1f, owned: false);
    }

    public void Dispose()
    {
        if (_owned)
        {
            RL.UnloadFont(Font);
        }
    }
}
