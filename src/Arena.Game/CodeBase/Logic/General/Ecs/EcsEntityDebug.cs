using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Ecs;

/// <summary>Names the entity an inspection object stands for.</summary>
public sealed class EcsEntityDebug : Component
{
    private int _entity;

    public int Entity => _entity;

    public void Initialize(int entity) => _entity = entity;
}
