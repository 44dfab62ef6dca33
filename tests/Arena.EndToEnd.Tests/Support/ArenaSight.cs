using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.Interfaces.Providers;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>
/// What a player sees of the arena each frame: the enemies, the red wind-up discs and the leap lanes
/// on the floor. Each thing, a disc's fading once its blow has landed, and a warning's leaving the
/// screen are noticed only <see cref="ReactionDelay"/> after they happen, as a person's eyes and hands
/// lag the screen. Only what is drawn is read, never the enemies' minds.
/// </summary>
internal sealed class ArenaSight
{
    // The melee warnings are children of the game's objects root; the leap warnings are roots of their own.
    private const string GameObjectsRoot = "Game - Objects";
    private const float Epsilon = 1e-4f;
    private const float NotYet = -1f;

    private readonly List<Sighting<Component>> _warnings = new();
    private readonly List<Sighting<Enemy>> _enemies = new();
    private SceneObject? _gameObjects;
    private int _look;

    /// <summary>Seconds between something showing on screen and the player acting on it.</summary>
    public float ReactionDelay { get; set; }

    /// <summary>The enemies the player has noticed.</summary>
    public List<Enemy> Enemies { get; } = new();

    /// <summary>The discs the player has noticed and not yet seen fade: where each sits.</summary>
    public List<Vector3> Discs { get; } = new();

    /// <summary>The leap lanes the player has noticed: start, direction, and whether it was noticed this frame.</summary>
    public List<(Vector3 Start, Vector3 Direction, bool IsNew)> Lanes { get; } = new();

    public void Look(float now, IEnemyProvider enemies)
    {
        _look++;
        foreach (var enemy in enemies.Enemies)
        {
            if (enemy.Mediator.IsAlive())
            {
                Track(_enemies, enemy, now);
            }
        }

        var roots = Platform.Scenes.ActiveScene.RootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsAlive() && root.ActiveInHierarchy)
            {
                Track(_warnings, root.GetComponent<EnemyLeapAttackNotificationEffectMediator>(), now);
            }
        }

        if (!_gameObjects.IsAlive())
        {
            _gameObjects = Platform.Scenes.ActiveScene.FindRoot(GameObjectsRoot);
        }

        if (_gameObjects.IsAlive() && _gameObjects.ActiveInHierarchy)
        {
            var children = _gameObjects.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i].SceneObject;
                if (child.IsAlive() && child.ActiveSelf)
                {
                    Track(_warnings, child.GetComponent<EnemyMeleeAttackNotificationEffectMediator>(), now);
                }
            }
        }

        // The hero's own blows fell the enemies, so their end is no surprise; a warning's end is.
        Forget(_enemies, now, 0f);
        Forget(_warnings, now, ReactionDelay);
        Notice(now);
    }

    /// <summary>Whether a noticed disc sits on <paramref name="position"/>: that enemy is winding up.</summary>
    public bool IsWindingUp(Vector3 position)
    {
        foreach (var disc in Discs)
        {
            if (Vector3.Distance(disc, Flat(position)) < 0.5f)
            {
                return true;
            }
        }

        return false;
    }

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private void Notice(float now)
    {
        Enemies.Clear();
        foreach (var sighting in _enemies)
        {
            if (now - sighting.FirstSeen >= ReactionDelay - Epsilon)
            {
                Enemies.Add(sighting.Thing);
            }
        }

        Discs.Clear();
        Lanes.Clear();
        for (var i = 0; i < _warnings.Count; i++)
        {
            var sighting = _warnings[i];

            // The circles fade as the blow lands: from then on the disc is harmless.
            if (sighting.Thing is EnemyMeleeAttackNotificationEffectMediator fading && sighting.FadeSeen == NotYet && fading.InsideCycle.Alpha < sighting.FirstAlpha - 0.01f)
            {
                sighting = sighting with { FadeSeen = now };
                _warnings[i] = sighting;
            }

            if (now - sighting.FirstSeen < ReactionDelay - Epsilon)
            {
                continue;
            }

            var transform = sighting.Thing.Transform;
            if (sighting.Thing is EnemyMeleeAttackNotificationEffectMediator)
            {
                if (sighting.FadeSeen == NotYet || now - sighting.FadeSeen < ReactionDelay - Epsilon)
                {
                    Discs.Add(Flat(transform.Position));
                }

                continue;
            }

            var forward = Flat(transform.Forward);
            Lanes.Add((Flat(transform.Position), forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ, !sighting.Noticed));
            _warnings[i] = sighting with { Noticed = true };
        }
    }

    private void Track<T>(List<Sighting<T>> sightings, T? thing, float now)
        where T : class
    {
        if (thing is null)
        {
            return;
        }

        for (var i = 0; i < sightings.Count; i++)
        {
            if (ReferenceEquals(sightings[i].Thing, thing))
            {
                if (sightings[i].GoneAt == NotYet)
                {
                    sightings[i] = sightings[i] with { LastLook = _look };
                    return;
                }

                // Warnings reuse their objects: one that left the screen and shows again is a new warning.
                sightings.RemoveAt(i);
                break;
            }
        }

        var alpha = thing is AttackNotificationEffectMediator warning ? warning.InsideCycle.Alpha : 1f;
        sightings.Add(new Sighting<T>(thing, now, _look, false, alpha, NotYet, NotYet));
    }

    // Whatever left the screen is still seen for a while; the rest keep the order they showed up in.
    private void Forget<T>(List<Sighting<T>> sightings, float now, float linger)
        where T : class
    {
        for (var i = sightings.Count - 1; i >= 0; i--)
        {
            var sighting = sightings[i];
            if (sighting.LastLook == _look)
            {
                continue;
            }

            if (sighting.GoneAt == NotYet)
            {
                sighting = sighting with { GoneAt = now };
                sightings[i] = sighting;
            }

            if (now - sighting.GoneAt >= linger - Epsilon)
            {
                sightings.RemoveAt(i);
            }
        }
    }

    private readonly record struct Sighting<T>(T Thing, float FirstSeen, int LastLook, bool Noticed, float FirstAlpha, float FadeSeen, float GoneAt);
}
