namespace Arena.Game.Data.Static;

/// <summary>Compile-time switches of the build.</summary>
public static class BuildConstants
{
    public const bool Debug = false;
}
