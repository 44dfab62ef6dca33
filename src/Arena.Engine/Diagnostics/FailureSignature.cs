using System.Diagnostics;
using System.Reflection;

namespace Arena.Engine.Diagnostics;

/// <summary>
/// What makes two failures the same one: the exception's type and the place it was thrown (method and
/// offset of the innermost frame). A failure that was never thrown has no place; its type alone counts.
/// </summary>
internal readonly record struct FailureSignature(Type ExceptionType, MethodBase? Method, int Offset)
{
    public static FailureSignature Of(Exception exception)
    {
        var frame = new StackTrace(exception, fNeedFileInfo: false).GetFrame(0);
        return new FailureSignature(exception.GetType(), frame?.GetMethod(), frame?.GetILOffset() ?? -1);
    }

    /// <summary>The type and throwing method, as a log line names them.</summary>
    public string Describe() =>
        Method is null
            ? ExceptionType.FullName ?? ExceptionType.Name
            : $"{ExceptionType.FullName} at {Method.DeclaringType?.FullName}.{Method.Name}";
}
