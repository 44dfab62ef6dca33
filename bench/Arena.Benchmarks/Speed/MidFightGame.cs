using System.Numerics;
using Arena.Content;
using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Input;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.UI.General.Elements;
using Arena.Game.UI.General.Windows.HUD;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.Benchmarks.Speed;

/// <summary>
/// The real game held in the middle of a fight on any host: play pressed through the start window,
/// enemies added through the game's own enemy factory at the level's spawn points, the hero run round
/// a circle with the HUD stick and healed back to full before every frame so the fight never ends.
/// </summary>
internal sealed class MidFightGame
{
    private const int TapFinger = 9;
    private const float CircleRadius = 4f;

    // Slower along the circle than the hero's 3 units a second, so it keeps up and keeps moving.
    private const float CircleSpeed = 2.4f;
    private const int BootFrameLimit = 600;
    private const int HealthReserve = 100;

    // Not the shielded fifth skeleton: its shield holds one of the game's 16 effect slots for as long as
    // it lives, so a hundred of them would overflow the table rather than measure the game.
    private static readonly EnemyType[] Kinds =
    [
        EnemyType.Skeleton_v1, EnemyType.Skeleton_v2, EnemyType.Skeleton_v3, EnemyType.Skeleton_v4,
    ];

    private readonly EngineHost _host;
    private readonly ScriptedInput _input;
    private readonly Action _runFrame;
    private readonly FightProbeHolder _probes = new();
    private readonly HudThumbs _thumbs;
    private readonly List<Task<Enemy>> _spawns = new();
    private Hero? _hero;
    private JoystickWrapper? _stick;
    private int _spawned;

    /// <summary>Drives <paramref name="host"/>, whose frames <paramref name="runFrame"/> runs, with touches from <paramref name="input"/>.</summary>
    public MidFightGame(EngineHost host, ScriptedInput input, Action runFrame)
    {
        _host = host;
        _input = input;
        _runFrame = runFrame;
        _thumbs = new HudThumbs(input);
    }

    public int EnemyCount => Probe.Enemies.Enemies.Count;

    /// <summary>Spawns begun so far by the game's waves (each places a spawn effect first).</summary>
    public int SpawnsStarted => Probe.SpawnEffects.Started;

    /// <summary>The frame, from 1, whose drawing first shows the start window.</summary>
    public int StartWindowFrame { get; private set; }

    /// <summary>True once the hero fell after all: the figures of that run are not of a fight.</summary>
    public bool Defeated => Probe.Defeat.IsDefeat.CurrentValue;

    private FightProbe Probe => _probes.Current ?? throw new InvalidOperationException("\"Main\" has not been loaded.");

    /// <summary>Starts the game, presses play and waits for the hero and the HUD; the frame rate is left uncapped.</summary>
    public void Start(ArenaContent content)
    {
        content.StartGame(_host, new FightProbeInstaller(_probes));
        var frames = _host.Engine.Time.FrameCount;
        var start = RunUntilFound<StartWindowMediator>();
        StartWindowFrame = (int)Math.Max(1, _host.Engine.Time.FrameCount - frames);
        _input.BeginTouch(TapFinger, Centre(start.PlayButton.SceneObject.GetComponent<Graphic>()!));
        _runFrame();
        _input.EndTouch(TapFinger);
        _runFrame();
        _stick = RunUntilFound<HUDWindowMediator>().Joystick;
        for (var i = 0; i < BootFrameLimit && (_hero = Probe.Hero.Hero.CurrentValue) is null; i++)
        {
            _runFrame();
        }

        if (_hero is null)
        {
            throw new InvalidOperationException("The hero did not appear after play was pressed.");
        }

        _host.Engine.Time.TargetFrameRate = -1;
    }

    /// <summary>Spawns enemies through the factory, all at once, until <paramref name="count"/> are up.</summary>
    public void FillTo(int count)
    {
        var level = Probe.Level.Level.CurrentValue ?? throw new InvalidOperationException("The level is not placed.");
        var points = level.EnemyPoints;
        _spawns.Clear();
        for (var i = EnemyCount; i < count; i++, _spawned++)
        {
            _spawns.Add(Probe.EnemyFactory.SpawnAsync(Kinds[_spawned % Kinds.Length], points[_spawned % points.Length].Position));
        }

        for (var i = 0; i < BootFrameLimit && !AllDone(); i++)
        {
            Step();
        }

        foreach (var spawn in _spawns)
        {
            if (!spawn.IsCompletedSuccessfully)
            {
                throw new InvalidOperationException("An enemy spawn did not complete: " + spawn.Exception?.GetBaseException().Message);
            }
        }
    }

    /// <summary>What the bench does before each frame: heal the hero and steer it along the circle.</summary>
    public void BeforeFrame()
    {
        // Healed past full (nothing clamps health from above), so even a crowd's blows in one frame leave it standing.
        var health = _hero!.HealthContainer;
        var missing = health.MaxHealth + HealthReserve - health.CurrentHealth.Value;
        if (missing > 0)
        {
            health.TakeHealth(-missing);
        }

        var angle = Platform.Time.Time * CircleSpeed / CircleRadius;
        var target = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * CircleRadius;
        var position = _hero.Mediator.Transform.Position;
        var toTarget = target - new Vector3(position.X, 0f, position.Z);
        var direction = toTarget.LengthSquared() > 0.09f ? toTarget : new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle));
        _thumbs.Steer(_stick!, Vector3.Normalize(direction));
    }

    public void Step()
    {
        BeforeFrame();
        _runFrame();
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    private bool AllDone()
    {
        foreach (var spawn in _spawns)
        {
            if (!spawn.IsCompleted)
            {
                return false;
            }
        }

        return true;
    }

    private T RunUntilFound<T>()
        where T : Component
    {
        var found = new List<T>();
        for (var i = 0; i < BootFrameLimit; i++)
        {
            foreach (var root in Platform.Scenes.ActiveScene.RootObjects)
            {
                if (root.IsAlive())
                {
                    root.GetComponentsInChildren(found);
                }
            }

            var live = found.Find(c => c.IsAlive() && c.SceneObject.ActiveInHierarchy);
            if (live is not null)
            {
                return live;
            }

            found.Clear();
            _runFrame();
        }

        throw new InvalidOperationException($"No {typeof(T).Name} appeared within {BootFrameLimit} frames.");
    }

    private static Vector2 Centre(Graphic graphic)
    {
        var rect = graphic.ScreenRect;
        return new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
    }
}
