using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Mediators;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>
/// What a player sees of the arena each frame: the red wind-up discs and the leap lanes on the floor,
/// with how long each has been on screen. Only warning objects are read, never the enemies' minds.
/// </summary>
internal sealed class ArenaSight
{
    private readonly List<EnemyMeleeAttackNotificationEffectMediator> _discObjects = new();
    private readonly List<EnemyLeapAttackNotificationEffectMediator> _laneObjects = new();
    private readonly Dictionary<Component, float> _firstSeen = new();
    private readonly List<Component> _gone = new();

    /// <summary>The discs on screen now: where each sits and since when.</summary>
    public List<(Vector3 Position, float Since)> Discs { get; } = new();

    /// <summary>The leap lanes on screen now: start, direction, and whether it appeared this frame.</summary>
    public List<(Vector3 Start, Vector3 Direction, bool IsNew)> Lanes { get; } = new();

    public void Look(float now)
    {
        // A warning that is gone is forgotten: its object may come back as a new warning.
        _gone.Clear();
        foreach (var seen in _firstSeen.Keys)
        {
            if (!seen.IsAlive())
            {
                _gone.Add(seen);
            }
        }

        foreach (var gone in _gone)
        {
            _firstSeen.Remove(gone);
        }

        _discObjects.Clear();
        _laneObjects.Clear();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(_discObjects);
                root.GetComponentsInChildren(_laneObjects);
            }
        }

        Discs.Clear();
        foreach (var disc in _discObjects)
        {
            if (disc.IsAlive() && disc.SceneObject.ActiveInHierarchy)
            {
                Discs.Add((Flat(disc.Transform.Position), Since(disc, now)));
            }
        }

        Lanes.Clear();
        foreach (var lane in _laneObjects)
        {
            if (lane.IsAlive() && lane.SceneObject.ActiveInHierarchy)
            {
                var isNew = !_firstSeen.ContainsKey(lane);
                Since(lane, now);
                var forward = Flat(lane.Transform.Forward);
                Lanes.Add((Flat(lane.Transform.Position), forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ, isNew));
            }
        }
    }

    /// <summary>Whether a disc sits on <paramref name="position"/>: that enemy is winding up.</summary>
    public bool IsWindingUp(Vector3 position)
    {
        foreach (var disc in Discs)
        {
            if (Vector3.Distance(disc.Position, Flat(position)) < 0.5f)
            {
                return true;
            }
        }

        return false;
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private float Since(Component warning, float now)
    {
        if (!_firstSeen.TryGetValue(warning, out var since))
        {
            since = now;
            _firstSeen[warning] = since;
        }

        return since;
    }
}
