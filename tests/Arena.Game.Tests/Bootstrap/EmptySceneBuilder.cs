/*
 * Builds nothing, so a scene built with it gains no objects.
 */
using Arena.Engine.Scenes;

namespace Arena.Game.Tests.Bootstrap;

internal sealed class EmptySceneBuilder : ISceneBuilder
{
    public void Build(Scene scene)
    {
    }
}
