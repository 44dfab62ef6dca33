namespace Arena.Engine.Navigation;

/// <summary>Holds the walkable area of the level in play; agents are kept on it.</summary>
public sealed class NavigationMap
{
    /// <summary>The current area; unconstrained until a level sets one.</summary>
    public WalkableArea Area { get; private set; } = WalkableArea.Unconstrained;

    /// <summary>Makes <paramref name="area"/> the ground every agent walks on.</summary>
    public void SetWalkableArea(WalkableArea area)
    {
        ArgumentNullException.ThrowIfNull(area);
        Area = area;
    }
}
