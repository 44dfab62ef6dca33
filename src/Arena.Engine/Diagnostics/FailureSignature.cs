using System.Diagnostics;
using System.Reflection;

namespace Arena.Engine.Diagnostics;

/// <summary>
/// What makes two failures the same one: the exception's type and the place it came from in the calling code
/// (method and offset of the innermost frame outside the runtime). The runtime's own frames (its throw helpers
/// and the methods calling them, such as a dictionary's indexer) are passed over, so two dictionary misses at two
/// call sites are two failures. A failure with no frame outside the runtime keeps its innermost frame; one that
/// was never thrown has no place, and its type alone counts.
/// </summary>
internal readonly record struct FailureSignature(Type ExceptionType, MethodBase? Method, int Offset)
{
    public static FailureSignature Of(Exception exception)
    {
        var frame = PlaceInCallingCode(new StackTrace(exception, fNeedFileInfo: false).GetFrames());
        return new FailureSignature(exception.GetType(), frame?.GetMethod(), frame?.GetILOffset() ?? -1);
    }

    /// <summary>The type and the method it came from, as a log line names them.</summary>
    public string Describe() =>
        Method is null
            ? ExceptionType.FullName ?? ExceptionType.Name
            : $"{ExceptionType.FullName} at {Method.DeclaringType?.FullName}.{Method.Name}";

    private static StackFrame? PlaceInCallingCode(StackFrame[] frames)
    {
        foreach (var frame in frames)
        {
            if (frame.GetMethod() is { } method && !IsRuntimeOrHidden(method))
            {
                return frame;
            }
        }

        return frames.Length > 0 ? frames[0] : null;
    }

    private static bool IsRuntimeOrHidden(MethodBase method) =>
        method.IsDefined(typeof(StackTraceHiddenAttribute), inherit: false)
        || (method.DeclaringType?.IsDefined(typeof(StackTraceHiddenAttribute), inherit: false) ?? false)
        || IsRuntime(method.Module.Assembly);

    // The runtime's libraries keep these names whether the program ships with the runtime or runs on a shared one.
    private static bool IsRuntime(Assembly assembly)
    {
        var name = assembly.GetName().Name ?? string.Empty;
        return name is "System" or "mscorlib" or "netstandard"
            || name.StartsWith("System.", StringComparison.Ordinal)
            || name.StartsWith("Microsoft.", StringComparison.Ordinal);
    }
}
