using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Mediators;

/// <summary>
/// On the root object of the "EnemyMeleeAttackNotificationEffect" template (the melee-attack warning). The template sets both circles:
/// <see cref="InsideCycle"/> starts smaller than 1 (it grows to full size) and <see cref="OutsideCycle"/>
/// keeps its scale and colour until the fade-out.
/// </summary>
public sealed class EnemyMeleeAttackNotificationEffectMediator : Component
{
    private readonly SpriteRenderer _insideCycle = null!;
    private readonly SpriteRenderer _outsideCycle = null!;

    public required SpriteRenderer InsideCycle
    {
        get => _insideCycle;
        init => _insideCycle = value;
    }

    public required SpriteRenderer OutsideCycle
    {
        get => _outsideCycle;
        init => _outsideCycle = value;
    }
}
