using System.Numerics;
using Arena.Engine;
using Arena.Engine.Hosting;
using Arena.Engine.Mathematics;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Data.Static.Enums;
using Arena.Game.Logic.General.Effects;
using Arena.Game.Logic.General.Formulas;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.Logic.General.Providers;
using Arena.Game.Tests.Actors;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.BehaviorTrees.HeroNodes;

/// <summary>
/// The hero on an open floor under a main camera looking along +Z (turned by <c>cameraYaw</c>), with
/// the real formulas, effects and enemy registry and a HUD whose controls the test holds.
/// </summary>
internal sealed class HeroNodeScene : IDisposable
{
    public HeroNodeScene(float cameraYaw = 0f)
    {
        Host = GameTestHost.Create(out _);
        var camera = ActorObjects.MainCamera(new Vector3(0f, 6f, -8f));
        camera.Rotation = EngineMath.Euler(0f, cameraYaw, 0f);
        Effects = new ActorEffects();
        Formulas = new ActorFormulas(Effects);
        Hud = new HeroHud();
        Input = new SteppedHeroInput(Hud);
        Hero = new Hero(ActorObjects.Hero(), new ActorParameters(6, 3f));
    }

    public HeadlessHost Host { get; }

    public ActorEffects Effects { get; }

    public ActorFormulas Formulas { get; }

    public InputFormulas InputFormulas { get; } = new();

    public EnemyProvider Enemies { get; } = new();

    public HeroHud Hud { get; }

    public SteppedHeroInput Input { get; }

    public Hero Hero { get; }

    public Transform HeroTransform => Hero.Mediator.Transform;

    public Enemy AddEnemy(Vector3 position, int health = 3)
    {
        var enemy = new Enemy(ActorObjects.Enemy(), new ActorParameters(health, 1.5f), EnemyType.Skeleton_v1);
        enemy.Mediator.Transform.Position = position;
        Enemies.Register(enemy);
        return enemy;
    }

    /// <summary>Holds the stick and samples it, as a physics step would.</summary>
    public void HoldStick(Vector2 deflection)
    {
        Hud.Stick.Value = deflection;
        Input.Sample();
    }

    public void HoldAttack(bool held)
    {
        Hud.AttackHeld.Value = held;
        Input.Sample();
    }

    public void HoldStrafe(bool held)
    {
        Hud.StrafeHeld.Value = held;
        Input.Sample();
    }

    public void Dispose()
    {
        Effects.Dispose();
        Host.Dispose();
    }
}
