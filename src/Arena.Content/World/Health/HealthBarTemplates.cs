using System.Numerics;
using Arena.Content.Sprites;
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Mediators;
using Arena.Game.UI.General.Elements.Health;

namespace Arena.Content.World.Health;

/// <summary>
/// "Health_1_Element" to "Health_6_Element": a row of hearts floating over an actor's head, slot 0
/// on the right, so hearts are lost from the right as on any life bar. A bar spawned under an actor
/// measures the actor's body to sit just above it; the hero's sits higher than any enemy's, and
/// the hearts are small and close, so that in a melee each actor's row reads as its own line.
/// </summary>
internal sealed class HealthBarTemplates
{
    public const int MostPips = 6;

    private const float PipSpacing = 0.2f;
    private const float PipScale = 0.62f;
    private const float HeadClearance = 0.2f;
    private const float HeroHeadClearance = 0.45f;

    // Used when the bar is placed under something that is no actor.
    private const float DefaultHeight = 2f;

    // The hearts are a read-out: drawn over the scene, so a big figure nearer the camera (the boss,
    // a skeleton in front) never hides them; the front heart sits before the back one.
    private const float FrontOffset = -0.02f;
    private const int BackSortingOrder = 5;
    private const int FrontSortingOrder = 6;

    private static readonly string[] Keys =
    [
        AddressableConstants.Health_1_Element,
        AddressableConstants.Health_2_Element,
        AddressableConstants.Health_3_Element,
        AddressableConstants.Health_4_Element,
        AddressableConstants.Health_5_Element,
        AddressableConstants.Health_6_Element,
    ];

    private readonly Template[] _templates = new Template[MostPips];
    private readonly CameraLevelHeading _heading = new();

    public HealthBarTemplates(SpriteLibrary sprites, HeadHeights heads)
    {
        var hud = sprites.Hud;
        for (var i = 0; i < MostPips; i++)
        {
            var pips = i + 1;
            _templates[i] = new Template(Keys[i], root => Build(root, pips, hud, heads, _heading));
        }
    }

    public void RegisterWith(AssetCatalogue catalogue)
    {
        for (var i = 0; i < MostPips; i++)
        {
            var template = _templates[i];
            catalogue.Register(Keys[i], () => template);
        }
    }

    private static void Build(SceneObject root, int pips, HudSprites hud, HeadHeights heads, CameraLevelHeading heading)
    {
        var height = DefaultHeight;
        if (root.Transform.Parent?.SceneObject.GetComponent<ActorMediator>() is { } actor
            && heads.TryGet(actor.Body.Sprite, out var head))
        {
            height = head + (actor is HeroMediator ? HeroHeadClearance : HeadClearance);
        }

        root.Transform.LocalPosition = new Vector3(0f, height, 0f);

        // Level on screen at once, while the actor under it is still turning.
        root.AddComponent(new CameraAlignedRow(heading));
        var slots = new ActorHealthSlotElementMediator[pips];
        var rightmost = (pips - 1) * PipSpacing / 2f;
        for (var i = 0; i < pips; i++)
        {
            slots[i] = BuildSlot(root.Transform, i, new Vector3(rightmost - (i * PipSpacing), 0f, 0f), hud);
        }

        root.AddComponent(new ActorHealthElementMediator { Slots = slots });
    }

    private static ActorHealthSlotElementMediator BuildSlot(Transform bar, int index, Vector3 position, HudSprites hud)
    {
        var slot = Platform.CreateObject("Slot_" + index, bar);
        slot.Transform.LocalPosition = position;
        slot.Transform.LocalScale = new Vector3(PipScale);
        var back = Platform.CreateObject("Back", slot.Transform)
            .AddComponent(new SpriteRenderer { Sprite = hud.HealthPipEmpty, SortingOrder = BackSortingOrder, DrawnOverScene = true });
        var frontObject = Platform.CreateObject("Front", slot.Transform);
        frontObject.Transform.LocalPosition = new Vector3(0f, 0f, FrontOffset);
        var front = frontObject.AddComponent(new SpriteRenderer { Sprite = hud.HealthPipFull, SortingOrder = FrontSortingOrder, DrawnOverScene = true });
        return slot.AddComponent(new ActorHealthSlotElementMediator { FrontHealthSprite = front, BackHealthSprite = back });
    }
}
