using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Game.UI.General.Elements.Health;

/// <summary>
/// One pip of a health bar template. The template sets both sprite renderers: the front shows
/// a health point the actor still has and fades out when it is lost, uncovering the back.
/// </summary>
public sealed class ActorHealthSlotElementMediator : Component
{
    private readonly SpriteRenderer _frontHealthSprite = null!;
    private readonly SpriteRenderer _backHealthSprite = null!;

    public required SpriteRenderer FrontHealthSprite
    {
        get => _frontHealthSprite;
        init => _frontHealthSprite = value;
    }

    public required SpriteRenderer BackHealthSprite
    {
        get => _backHealthSprite;
        init => _backHealthSprite = value;
    }
}
