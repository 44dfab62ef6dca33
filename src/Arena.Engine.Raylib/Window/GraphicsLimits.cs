using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Window;

/// <summary>
/// The largest picture the current GL context can draw into: every frame renders into targets of the
/// window's size, so a window beyond the driver's texture, renderbuffer or viewport size fails every frame.
/// </summary>
internal static unsafe partial class GraphicsLimits
{
    private const string Library = "libGL.so.1";
    private const uint MaxTextureSize = 0x0D33;
    private const uint MaxViewportDims = 0x0D3A;
    private const uint MaxRenderbufferSize = 0x84E8;

    /// <summary>Largest width and height of a render target; null when the driver cannot be asked.</summary>
    public static (int Width, int Height)? LargestRenderTarget()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        int texture = 0, renderbuffer = 0;
        var viewport = stackalloc int[2];
        try
        {
            GetIntegerv(MaxTextureSize, &texture);
            GetIntegerv(MaxRenderbufferSize, &renderbuffer);
            GetIntegerv(MaxViewportDims, viewport);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (texture <= 0 || renderbuffer <= 0 || viewport[0] <= 0 || viewport[1] <= 0)
        {
            return null;
        }

        var square = Math.Min(texture, renderbuffer);
        return (Math.Min(square, viewport[0]), Math.Min(square, viewport[1]));
    }

    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    private static partial void GetIntegerv(uint name, int* data);
}
