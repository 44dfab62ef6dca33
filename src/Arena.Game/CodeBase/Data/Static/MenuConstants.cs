namespace Arena.Game.Data.Static;

/// <summary>Where the authoring tools list the game's assets; a settings type is offered as the path plus its name.</summary>
public static class MenuConstants
{
    public const string MainDirectory = "Game/";
    public const string ScriptableObjectsPath = MainDirectory + "Scriptable Objects/";
    public const string CommandsPath = ScriptableObjectsPath + "Commands/";
}
