namespace Arena.Content.Interface;

/// <summary>
/// How many reference pixels one pixel of the art covers. Whole numbers keep the pixel art's
/// pixels square at the reference resolution; the attack button is drawn larger than the dash
/// button by scale alone.
/// </summary>
internal static class PixelScales
{
    public const float Window = 4f;
    public const float Stick = 4f;
    public const float Attack = 4f;
    public const float Strafe = 3f;
    public const float TopBar = 3f;
}
