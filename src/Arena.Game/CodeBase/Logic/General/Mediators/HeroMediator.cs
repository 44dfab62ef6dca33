using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Mediators;

public sealed class HeroMediator : ActorMediator
{
    private readonly Transform _centerPoint = null!;

    /// <summary>A point inside the hero's object; the camera follows it.</summary>
    public required Transform CenterPoint
    {
        get => _centerPoint;
        init => _centerPoint = value;
    }
}
