using System.Globalization;

namespace Arena.Engine.Tests.Logging;

/// <summary>
/// Failures the runtime throws on a caller's behalf (from its throw helpers), provoked from two places of
/// the calling code. The two methods are copies on purpose: each is a call site of its own.
/// </summary>
internal static class RuntimeFailureSites
{
    public const string DictionaryMiss = "dictionary miss";
    public const string NullArgument = "null argument";
    public const string ListIndex = "list index";
    public const string NumberFormat = "number format";

    private static readonly Dictionary<string, int> Table = new();
    private static readonly List<int> Items = new();
    private static readonly object? Nothing = null;

    public static Exception AtFirstSite(string kind)
    {
        try
        {
            switch (kind)
            {
                case DictionaryMiss: _ = Table["key"]; break;
                case NullArgument: ArgumentNullException.ThrowIfNull(Nothing); break;
                case ListIndex: _ = Items[3]; break;
                case NumberFormat: _ = int.Parse("three", CultureInfo.InvariantCulture); break;
            }
        }
        catch (Exception e)
        {
            return e;
        }

        throw new ArgumentException("Nothing failed for " + kind, nameof(kind));
    }

    public static Exception AtSecondSite(string kind)
    {
        try
        {
            switch (kind)
            {
                case DictionaryMiss: _ = Table["key"]; break;
                case NullArgument: ArgumentNullException.ThrowIfNull(Nothing); break;
                case ListIndex: _ = Items[3]; break;
                case NumberFormat: _ = int.Parse("three", CultureInfo.InvariantCulture); break;
            }
        }
        catch (Exception e)
        {
            return e;
        }

        throw new ArgumentException("Nothing failed for " + kind, nameof(kind));
    }
}
