using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.Navigation;

/// <summary>
/// Moves its object over the walkable area: every position it is given is clamped to the nearest
/// walkable point, and the object stands <see cref="BaseOffset"/> above that ground. There is no
/// path finding; callers steer it a step at a time.
/// </summary>
public sealed class NavMeshAgent : Component
{
    private NavigationMap? _map;

    /// <summary>Height of the object's origin above the ground it stands on.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Where the agent is: its object's world position.</summary>
    public Vector3 Position => Transform.Position;

    /// <summary>Where the agent goes next; setting it moves the object there at once, kept on the walkable area.</summary>
    public Vector3 NextPosition
    {
        get => Transform.Position;
        set => Transform.Position = Constrain(value);
    }

    /// <summary>Moves by an offset from the current position, kept on the walkable area.</summary>
    public void Move(Vector3 offset) => NextPosition = Position + offset;

    /// <summary>Places the agent at the walkable point nearest <paramref name="position"/>.</summary>
    public void Warp(Vector3 position) => NextPosition = position;

    /// <inheritdoc />
    protected override void Awake() => _map = Platform.Current.Navigation;

    private Vector3 Constrain(Vector3 position)
    {
        var area = (_map ?? throw new InvalidOperationException("The agent is not attached to a scene object.")).Area;
        if (area.IsEmpty)
        {
            return position;
        }

        var ground = area.Clamp(position);
        return ground with { Y = ground.Y + BaseOffset };
    }
}
