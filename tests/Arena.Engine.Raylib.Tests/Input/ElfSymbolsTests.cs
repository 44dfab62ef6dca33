/*
 * Checks that functions the window library does not export can be located with the help of two
 * that it does. Find takes the known names with their loaded addresses and gives one address for
 * each wanted name, or null and a reason. Both tests are skipped outside Linux.
 */
using System.Runtime.InteropServices;
using Arena.Engine.Raylib.Input;
using RL = Raylib_cs.Raylib;

namespace Arena.Engine.Raylib.Tests.Input;

/// <summary>The window library's unexported functions, found through its symbol table, and refusals that say why.</summary>
public sealed class ElfSymbolsTests
{
    [SkippableFact]
    public void The_window_librarys_own_functions_are_found_next_to_its_exports()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux libraries are read.");

        var found = ElfSymbols.Find(Exports(), ["glfwSetMouseButtonCallback", "glfwGetCurrentContext"], out var reason);

        Assert.True(found is not null, reason);
        Assert.All(found, address => Assert.NotEqual(0, address));
        Assert.NotEqual(found[0], found[1]);
    }

    [SkippableTheory]
    [InlineData(16, "glfwSetMouseButtonCallback", "does not match the library that was loaded")]
    [InlineData(0, "glfwNoSuchFunction", "has no function glfwNoSuchFunction")]
    public void A_library_that_does_not_match_or_lacks_the_function_gives_no_address_and_the_reason(int shift, string wanted, string expected)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux libraries are read.");
        var exports = Exports();
        // A shift of 16 spoils the second export's distance from the first, so the pair no longer
        // fits the library; a shift of 0 leaves both right, and only the unknown name can fail.
        exports[1].Address += shift;

        var found = ElfSymbols.Find(exports, [wanted], out var reason);

        Assert.Null(found);
        Assert.Contains(expected, reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Resolves the library as the binding's own assembly would, so the addresses belong to the
    /// copy in use.
    /// </summary>
    private static (string Name, nint Address)[] Exports()
    {
        var library = NativeLibrary.Load("raylib", typeof(RL).Assembly, null);
        return [("InitWindow", NativeLibrary.GetExport(library, "InitWindow")), ("GetMousePosition", NativeLibrary.GetExport(library, "GetMousePosition"))];
    }
}
