using Arena.Engine.Scenes;

namespace Arena.Engine.Raylib.Tests.Window;

/// <summary>A scene a test fills itself.</summary>
internal sealed class PlainScene(Action build) : ISceneBuilder
{
    public void Build(Scene scene) => build();
}
