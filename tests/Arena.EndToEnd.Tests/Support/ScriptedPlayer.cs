using System.Numerics;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.UI.General.Windows.HUD;

namespace Arena.EndToEnd.Tests.Support;

/// <summary>
/// A player with two thumbs who fights hit-and-run: the left thumb steers the HUD joystick to the
/// nearest enemy, the right one taps attack once it is within reach, then the left thumb backs off
/// until the attack has recovered, so the enemy's wind-up strikes air. Touches go through the
/// engine's input and event system exactly as a finger's would.
/// </summary>
internal sealed class ScriptedPlayer
{
    private const int StickFinger = 1;
    private const int AttackFinger = 2;
    private const int StrafeFinger = 3;
    private const float DodgeSeconds = 0.5f;
    private const float Reach = 1.0f;
    private const float RetreatSeconds = 1.0f;
    private const int AttackHoldFrames = 3;
    private readonly GameSession _session;
    private bool _stickDown;
    private bool _attackDown;
    private int _attackFramesLeft;
    private float _retreatUntil;
    private float _dodgeUntil;
    private Vector3 _dodgeDirection;
    private bool _strafeDown;
    private int _strafeFramesLeft;
    private readonly List<EnemyLeapAttackNotificationEffectMediator> _warnings = new();
    private readonly HashSet<EnemyLeapAttackNotificationEffectMediator> _seenWarnings = new();
    private readonly List<EnemyMeleeAttackNotificationEffectMediator> _meleeWarnings = new();

    public ScriptedPlayer(GameSession session) => _session = session;

    /// <summary>Plays one frame: looks at the arena, moves the thumbs, runs the frame.</summary>
    public void PlayFrame()
    {
        var hud = GameSession.Find<HUDWindowMediator>();
        var hero = _session.Scene.Hero.Hero.CurrentValue;
        if (hud is null || hero is null)
        {
            _session.RunFrames(1);
            return;
        }

        var heroPosition = hero.Mediator.Transform.Position;
        ReleaseAttackWhenHeld();
        if (_strafeDown && --_strafeFramesLeft <= 0)
        {
            Lift(ref _strafeDown, StrafeFinger);
        }

        var now = Platform.Time.Time;
        if (NewLeapWarning() is { } warning)
        {
            // Dash across the leap's line, to the side of the arena's middle.
            var line = Flat(warning.Transform.Forward);
            var side = Vector3.Normalize(new Vector3(line.Z, 0f, -line.X));
            _dodgeDirection = Vector3.Dot(side, -heroPosition) >= 0f ? side : -side;
            _dodgeUntil = now + DodgeSeconds;
            Steer(hud, _dodgeDirection);
            _session.RunFrames(1);
            if (!_strafeDown)
            {
                _session.Host.Input.BeginTouch(StrafeFinger, Centre(hud.StrafeButton.SceneObject.GetComponent<Graphic>()!));
                _strafeDown = true;
                _strafeFramesLeft = AttackHoldFrames;
            }

            return;
        }

        if (now < _dodgeUntil)
        {
            Steer(hud, _dodgeDirection);
            _session.RunFrames(1);
            return;
        }

        var target = NearestEnemy(heroPosition);
        if (target is null)
        {
            Lift(ref _stickDown, StickFinger);
            _session.RunFrames(1);
            return;
        }

        var toEnemy = Flat(target.Transform.Position - heroPosition);
        if (MeleeThreat(heroPosition) is { } threat)
        {
            // A wind-up nearby: step out of its reach before the blow lands.
            var home = Flat(-heroPosition);
            var homeward = home.LengthSquared() > 1e-4f ? Vector3.Normalize(home) * 0.4f : Vector3.Zero;
            Steer(hud, threat + homeward);
            if (toEnemy.Length() <= Reach && now >= _retreatUntil)
            {
                PressAttack(hud);
                _retreatUntil = now + RetreatSeconds;
            }
        }
        else if (now < _retreatUntil)
        {
            // Away from the enemy, and a little towards the arena's middle so we are not cornered.
            var away = -Vector3.Normalize(toEnemy);
            var home = Flat(-heroPosition);
            var homeward = home.LengthSquared() > 1e-4f ? Vector3.Normalize(home) * 0.6f : Vector3.Zero;
            Steer(hud, away + homeward);
        }
        else if (toEnemy.Length() <= Reach)
        {
            Steer(hud, Vector3.Zero);
            PressAttack(hud);
            _retreatUntil = now + RetreatSeconds;
        }
        else
        {
            Steer(hud, toEnemy);
        }

        _session.RunFrames(1);
    }

    private void PressAttack(HUDWindowMediator hud)
    {
        if (_attackDown)
        {
            return;
        }

        _session.Host.Input.BeginTouch(AttackFinger, Centre(hud.AttackButton.SceneObject.GetComponent<Graphic>()!));
        _attackDown = true;
        _attackFramesLeft = AttackHoldFrames;
    }

    private void ReleaseAttackWhenHeld()
    {
        if (_attackDown && --_attackFramesLeft <= 0)
        {
            Lift(ref _attackDown, AttackFinger);
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>The way out of every melee wind-up close to the hero, or null when there is none.</summary>
    private Vector3? MeleeThreat(Vector3 heroPosition)
    {
        _meleeWarnings.Clear();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(_meleeWarnings);
            }
        }

        var away = Vector3.Zero;
        foreach (var warning in _meleeWarnings)
        {
            var fromWarning = Flat(heroPosition - warning.Transform.Position);
            var distance = fromWarning.Length();
            if (distance < 2.2f)
            {
                away += distance > 1e-3f ? fromWarning / distance : Vector3.UnitX;
            }
        }

        return away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : null;
    }

    private EnemyLeapAttackNotificationEffectMediator? NewLeapWarning()
    {
        _warnings.Clear();
        foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
        {
            if (root.IsAlive())
            {
                root.GetComponentsInChildren(_warnings);
            }
        }

        foreach (var warning in _warnings)
        {
            if (_seenWarnings.Add(warning))
            {
                return warning;
            }
        }

        return null;
    }

    private void Steer(HUDWindowMediator hud, Vector3 worldDirection)
    {
        var input = _session.Host.Input;
        var stick = hud.Joystick;
        var centre = Centre(stick.Background?.SceneObject.GetComponent<Graphic>() ?? stick.SceneObject.GetComponent<Graphic>()!);
        if (worldDirection.LengthSquared() < 1e-6f)
        {
            Lift(ref _stickDown, StickFinger);
            return;
        }

        var thumb = centre + (StickInput(worldDirection) * StickRadius(stick));
        if (!_stickDown)
        {
            input.BeginTouch(StickFinger, centre);
            _stickDown = true;
        }

        input.MoveTouch(StickFinger, thumb);
    }

    /// <summary>The stick deflection (screen pixels direction, y down) whose camera-relative direction points along <paramref name="world"/>.</summary>
    private static Vector2 StickInput(Vector3 world)
    {
        var camera = Platform.MainCamera!.Transform;
        var right = new Vector2(camera.Right.X, camera.Right.Z);
        var forward = new Vector2(camera.Forward.X, camera.Forward.Z);
        var target = new Vector2(world.X, world.Z);

        // Solve right * x + forward * z = target for (x, z).
        var determinant = (right.X * forward.Y) - (forward.X * right.Y);
        var x = ((target.X * forward.Y) - (forward.X * target.Y)) / determinant;
        var z = ((right.X * target.Y) - (target.X * right.Y)) / determinant;
        var stick = Vector2.Normalize(new Vector2(x, z));
        return new Vector2(stick.X, -stick.Y);
    }

    private static float StickRadius(Joystick stick)
    {
        var graphic = stick.Background?.SceneObject.GetComponent<Graphic>() ?? stick.SceneObject.GetComponent<Graphic>()!;
        return graphic.ScreenRect.Width * 0.45f;
    }

    // The registered enemies only: a dying one leaves the provider at once, its body a second later.
    private ActorMediator? NearestEnemy(Vector3 from)
    {
        ActorMediator? best = null;
        var bestDistance = float.MaxValue;
        foreach (var enemy in _session.Scene.Enemies.Enemies)
        {
            var distance = Vector3.Distance(from, enemy.Mediator.Transform.Position);
            if (enemy.Mediator.IsAlive() && distance < bestDistance)
            {
                best = enemy.Mediator;
                bestDistance = distance;
            }
        }

        return best;
    }

    private void Lift(ref bool down, int finger)
    {
        if (down)
        {
            _session.Host.Input.EndTouch(finger);
            down = false;
        }
    }

    private static Vector2 Centre(Graphic graphic)
    {
        var rect = graphic.ScreenRect;
        return new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
    }
}
