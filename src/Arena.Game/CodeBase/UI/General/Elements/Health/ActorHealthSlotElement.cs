/*
 * Animates the loss of one health pip, whose state is a single flag that goes up once.
 */
using System.Numerics;
using Arena.Engine;

namespace Arena.Game.UI.General.Elements.Health;

/// <summary>One pip: its front is hidden once, with a punch and a fade, and never shown again.</summary>
public sealed class ActorHealthSlotElement
{
    private const float FrontHideDuration = 0.5f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1f;

    private static readonly Vector3 Punch = new(1.2f);

    private readonly ActorHealthSlotElementMediator _mediator;
    private bool _frontHidden;

    public ActorHealthSlotElement(ActorHealthSlotElementMediator mediator)
    {
        _mediator = mediator;
    }

    public void PlayHideFront()
    {
        // The bar calls this for every lost pip on each health change: with 3 pips, health 2 hides
        // pip 0, then health 1 reaches pips 0 and 1, and pip 0 must not animate again.
        if (_frontHidden)
        {
            return;
        }

        _frontHidden = true;
        var front = _mediator.FrontHealthSprite;
        Platform.Tweens.PunchScale(front.Transform, Punch, FrontHideDuration, PunchVibrato, PunchElasticity);
        Platform.Tweens.Fade(front, 0f, FrontHideDuration);
    }
}
