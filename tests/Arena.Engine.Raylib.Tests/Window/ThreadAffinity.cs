using System.Runtime.InteropServices;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>Narrows the calling thread to some of its cores until disposed, as taskset narrows a program.</summary>
internal sealed partial class ThreadAffinity : IDisposable
{
    private const int MaskBytes = 128;
    private readonly byte[] _before = new byte[MaskBytes];

    private ThreadAffinity(IEnumerable<int> cores)
    {
        Assert.Equal(0, GetAffinity(0, MaskBytes, _before));
        var narrowed = new byte[MaskBytes];
        foreach (var core in cores)
        {
            narrowed[core / 8] |= (byte)(1 << (core % 8));
        }

        Assert.Equal(0, SetAffinity(0, MaskBytes, narrowed));
    }

    /// <summary>The calling thread keeps only the lowest <paramref name="count"/> of its cores.</summary>
    public static ThreadAffinity Lowest(int count) => new(ThreadCores.Of("thread-self").Take(count));

    public void Dispose() => _ = SetAffinity(0, MaskBytes, _before);

    [LibraryImport("libc", EntryPoint = "sched_getaffinity")]
    private static partial int GetAffinity(int thread, nint size, [Out] byte[] mask);

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nint size, byte[] mask);
}
