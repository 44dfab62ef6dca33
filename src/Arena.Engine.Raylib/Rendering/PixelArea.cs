namespace Arena.Engine.Raylib.Rendering;

/// <summary>A camera's part of the window in framebuffer pixels, from the top-left corner.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
