namespace Arena.Engine.Scenes;

/// <summary>Fills a freshly loaded scene: its objects, and its container as a disposable of the scene.</summary>
public interface ISceneBuilder
{
    /// <summary>Builds the scene's content; runs during the frame's scene switch.</summary>
    void Build(Scene scene);
}
