namespace Arena.Game.Data.Static;

/// <summary>Scene names the game loads.</summary>
public static class ScenesConstants
{
    public const string MainSceneName = "Main";
}
