using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.UI.General.Windows.HUD;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>
/// A player with two thumbs who fights hit-and-run. Each frame it looks at the arena (actors, the red
/// wind-up discs, the leap lanes), dashes across any lane aimed at it, strikes whatever is in reach
/// once the attack has recovered, and steers the HUD joystick the way that keeps it out of every live
/// disc, off the walls and out of crowds, closing in on its target only while that one is not winding
/// up. Touches go through the engine's input and event system exactly as a finger's would. With a
/// <see cref="ReactionDelay"/> it acts on each enemy, disc and lane only that long after it shows.
/// </summary>
internal sealed class ScriptedPlayer
{
    private const float Wall = 7.4f;

    // The hero's own numbers: a blow reaches 1.2, the attack recovers in 2 s (as its ring refills), the dash in 1.5 s.
    private const float StrikeReach = 1.1f;
    private const float AttackRecovery = 2.05f;
    private const float DashRecovery = 1.6f;
    private const float DodgeSeconds = 0.35f;
    private const float DashReach = 4f;

    // An enemy's blow lands on whoever is still within 1.5 of its disc; a leap hits within 1.2 of its lane.
    private const float DiscKeepOut = 1.75f;
    private const float LaneKeepOut = 1.7f;
    private const float LaneLength = 6.5f;
    private const float BossKeepOut = 2.4f;
    private const float WaitingDistance = 2.2f;
    private const float LookAhead = 0.5f;
    private const int Directions = 16;

    private static readonly Vector3[] Compass = CompassDirections();

    private readonly GameSession _session;
    private readonly ArenaSight _sight = new();
    private readonly HudThumbs _thumbs;
    private readonly List<(Vector3 Position, bool IsBoss, bool Crowds)> _enemySpots = new();
    private Vector3 _targetSpot;
    private float _attackReadyAt;
    private float _dashReadyAt;
    private float _dodgeUntil;
    private bool _dashPending;
    private Vector3 _dodgeDirection;
    private HUDWindowMediator? _hud;

    public ScriptedPlayer(GameSession session)
    {
        _session = session;
        _thumbs = new HudThumbs(session.Host.Input);
    }

    /// <summary>Seconds between something showing on screen and the player acting on it; 0 is frame-perfect.</summary>
    public float ReactionDelay
    {
        get => _sight.ReactionDelay;
        set => _sight.ReactionDelay = value;
    }

    /// <summary>The fight screen while it is open, or null.</summary>
    public HUDWindowMediator? Hud
    {
        get
        {
            if (!_hud.IsAlive())
            {
                _hud = FindHud();
            }

            return _hud.IsAlive() && _hud.SceneObject.ActiveInHierarchy ? _hud : null;
        }
    }

    /// <summary>Plays one frame: looks at the arena, moves the thumbs, runs the frame.</summary>
    public void PlayFrame()
    {
        var hud = Hud;
        var hero = _session.Scene.Hero.Hero.CurrentValue;
        if (hud is null || hero is null)
        {
            _session.RunFrames(1);
            return;
        }

        _thumbs.ReleaseHeldButtons();
        var now = Platform.Time.Time;
        var heroPosition = ArenaSight.Flat(hero.Mediator.Transform.Position);
        _sight.Look(now, _session.Scene.Enemies);
        if (Dodging(hud, heroPosition, now))
        {
            _session.RunFrames(1);
            return;
        }

        var target = ChooseTarget(heroPosition);
        if (BreakingOut(hud, heroPosition, target, now))
        {
            _session.RunFrames(1);
            return;
        }

        StrikeWhenInReach(hud, heroPosition, now);

        // Close in only when the blow will be ready on arrival and the target is not winding up.
        var approach = target is not null && _attackReadyAt - now < 0.15f && !_sight.IsWindingUp(target.Mediator.Transform.Position);
        _thumbs.Steer(hud.Joystick, BestDirection(heroPosition, target, approach));
        _session.RunFrames(1);
    }

    /// <summary>Dashes (or, with the dash recovering, runs) across a fresh leap lane aimed at the hero.</summary>
    private bool Dodging(HUDWindowMediator hud, Vector3 hero, float now)
    {
        foreach (var lane in _sight.Lanes)
        {
            if (lane.IsNew && DistanceToLane(hero, lane.Start, lane.Direction) < LaneKeepOut + 0.3f)
            {
                _dodgeDirection = DodgeSide(hero, lane.Direction);
                _dodgeUntil = now + DodgeSeconds;
                _dashPending = now >= _dashReadyAt;
            }
        }

        if (now >= _dodgeUntil)
        {
            return false;
        }

        // The dash goes where the stick points, so the stick is set a frame before the button.
        _thumbs.Steer(hud.Joystick, _dodgeDirection);
        if (_dashPending && _thumbs.IsSteering)
        {
            _thumbs.PressStrafe(hud.StrafeButton);
            _dashPending = false;
            _dashReadyAt = now + DashRecovery;
        }

        return true;
    }

    /// <summary>Dashes out of a disc when pinned against a wall, where walking out of it along the wall is too slow.</summary>
    private bool BreakingOut(HUDWindowMediator hud, Vector3 hero, Enemy? target, float now)
    {
        if (now < _dashReadyAt || !InDisc(hero) || WallRoom(hero) > 1f)
        {
            return false;
        }

        var direction = BestDirection(hero, target, approach: false, DashReach);
        if (direction == Vector3.Zero)
        {
            return false;
        }

        _dodgeDirection = direction;
        _dodgeUntil = now + DodgeSeconds;
        _dashPending = true;
        return Dodging(hud, hero, now);
    }

    private bool InDisc(Vector3 spot)
    {
        foreach (var disc in _sight.Discs)
        {
            if (Vector3.Distance(spot, disc) < DiscKeepOut)
            {
                return true;
            }
        }

        return false;
    }

    // Across the lane, to the side that leaves more room before a wall, the middle breaking ties.
    private static Vector3 DodgeSide(Vector3 hero, Vector3 laneDirection)
    {
        var side = new Vector3(laneDirection.Z, 0f, -laneDirection.X);
        var room = WallRoom(hero + (side * 4f)) - WallRoom(hero - (side * 4f));
        if (MathF.Abs(room) > 0.5f)
        {
            return room > 0f ? side : -side;
        }

        return Vector3.Dot(side, -hero) >= 0f ? side : -side;
    }

    private void StrikeWhenInReach(HUDWindowMediator hud, Vector3 hero, float now)
    {
        if (now < _attackReadyAt)
        {
            return;
        }

        foreach (var enemy in _sight.Enemies)
        {
            // The boss shrugs blows off; a swing at it only wastes the recovery.
            if (enemy.Type != EnemyType.Boss_Ozzarn && Vector3.Distance(hero, ArenaSight.Flat(enemy.Mediator.Transform.Position)) <= StrikeReach)
            {
                _thumbs.PressAttack(hud.AttackButton);
                _attackReadyAt = now + AttackRecovery;
                return;
            }
        }
    }

    // The nearest enemy that can be hurt, preferring one that is not winding up.
    private Enemy? ChooseTarget(Vector3 hero)
    {
        Enemy? best = null;
        var bestScore = float.MaxValue;
        foreach (var enemy in _sight.Enemies)
        {
            var position = enemy.Mediator.Transform.Position;
            if (enemy.Type == EnemyType.Boss_Ozzarn || !enemy.Mediator.IsAlive())
            {
                continue;
            }

            var score = Vector3.Distance(hero, ArenaSight.Flat(position)) + (_sight.IsWindingUp(position) ? 3f : 0f);
            if (score < bestScore)
            {
                best = enemy;
                bestScore = score;
            }
        }

        return best;
    }

    /// <summary>The stick direction whose next step scores best, or zero when standing still is best.</summary>
    private Vector3 BestDirection(Vector3 hero, Enemy? target, bool approach, float lookAhead = LookAhead)
    {
        LookAtEnemies(target, approach);
        var best = Vector3.Zero;
        var bestScore = Score(hero, target is not null, approach);
        foreach (var direction in Compass)
        {
            var step = hero + (direction * lookAhead);
            var score = Score(Vector3.Clamp(step, new Vector3(-Wall, 0f, -Wall), new Vector3(Wall, 0f, Wall)), target is not null, approach);
            if (score > bestScore + 1e-3f)
            {
                best = direction;
                bestScore = score;
            }
        }

        return best;
    }

    private static Vector3[] CompassDirections()
    {
        var directions = new Vector3[Directions];
        for (var i = 0; i < Directions; i++)
        {
            var angle = i * MathF.Tau / Directions;
            directions[i] = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        }

        return directions;
    }

    // Where each enemy stands and how it counts, read once for all the spots a choice weighs.
    private void LookAtEnemies(Enemy? target, bool approach)
    {
        _enemySpots.Clear();
        foreach (var enemy in _sight.Enemies)
        {
            var isBoss = enemy.Type == EnemyType.Boss_Ozzarn;
            var crowds = !isBoss && !ReferenceEquals(enemy, target) && !(approach && IsBeside(enemy, target!));
            _enemySpots.Add((ArenaSight.Flat(enemy.Mediator.Transform.Position), isBoss, crowds));
        }

        _targetSpot = target is null ? Vector3.Zero : ArenaSight.Flat(target.Mediator.Transform.Position);
    }

    /// <summary>How good a spot is: out of discs, lanes and the boss's reach, off walls, near the target.</summary>
    private float Score(Vector3 spot, bool hasTarget, bool approach)
    {
        var score = 0f;
        foreach (var disc in _sight.Discs)
        {
            score -= 100f * MathF.Max(0f, DiscKeepOut - Vector3.Distance(spot, disc));
        }

        foreach (var lane in _sight.Lanes)
        {
            score -= 60f * MathF.Max(0f, LaneKeepOut - DistanceToLane(spot, lane.Start, lane.Direction));
        }

        foreach (var (position, isBoss, crowds) in _enemySpots)
        {
            var distance = Vector3.Distance(spot, position);
            if (isBoss)
            {
                score -= 60f * MathF.Max(0f, BossKeepOut - distance);
            }
            else if (crowds)
            {
                // Others close by can start a wind-up at any moment, and a crowd corners the hero;
                // those bunched with the target are fought with it, their discs still steering.
                score -= (6f * MathF.Max(0f, 1.6f - distance)) + MathF.Max(0f, 3f - distance);
            }
        }

        score -= (20f * MathF.Max(0f, 2f - WallRoom(spot))) + (0.3f * spot.Length());
        if (hasTarget)
        {
            var toTarget = Vector3.Distance(spot, _targetSpot);
            score -= approach ? 4f * toTarget : 2f * MathF.Abs(toTarget - WaitingDistance);
        }

        return score;
    }

    private static bool IsBeside(Enemy enemy, Enemy target) =>
        Vector3.Distance(enemy.Mediator.Transform.Position, target.Mediator.Transform.Position) < 1.2f;

    private static float WallRoom(Vector3 spot) => Wall - MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z));

    private static float DistanceToLane(Vector3 spot, Vector3 start, Vector3 direction)
    {
        var along = Math.Clamp(Vector3.Dot(spot - start, direction), 0f, LaneLength);
        return Vector3.Distance(spot, start + (direction * along));
    }

    private static HUDWindowMediator? FindHud()
    {
        var roots = Platform.Scenes.ActiveScene.RootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            var hud = roots[i].IsAlive() ? roots[i].GetComponentInChildren<HUDWindowMediator>() : null;
            if (hud is not null)
            {
                return hud;
            }
        }

        return null;
    }
}
