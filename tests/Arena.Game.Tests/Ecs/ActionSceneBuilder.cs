/*
 * Runs the given delegate on Build, so a test can write its scene inline.
 */
using Arena.Engine.Scenes;

namespace Arena.Game.Tests.Ecs;

internal sealed class ActionSceneBuilder : ISceneBuilder
{
    private readonly Action<Scene> _build;

    public ActionSceneBuilder(Action<Scene> build) => _build = build;

    public void Build(Scene scene) => _build(scene);
}
