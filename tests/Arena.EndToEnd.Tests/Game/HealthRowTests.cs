using System.Numerics;
using Arena.EndToEnd.Tests.Content;
using Arena.EndToEnd.Tests.Support;
using Arena.Engine;
using Arena.Engine.Rendering;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Objects.Actors;
using Arena.Game.UI.General.Elements.Health;
using Arena.Game.UI.General.Windows.Start;

namespace Arena.EndToEnd.Tests.Game;

/// <summary>The hero's hearts and a skeleton's in a melee, projected as the default camera draws them.</summary>
public sealed class HealthRowTests
{
    // Clear screen pixels wanted between two rows.
    private const float Gap = 3f;

    // Where the skeleton stands, in the camera's terms: x to the right on screen, y away from the camera.
    private static readonly (string Name, Vector2 Direction)[] Sides =
    [
        ("right", new Vector2(1f, 0f)),
        ("left", new Vector2(-1f, 0f)),
        ("in front", new Vector2(0f, -1f)),
        ("behind", new Vector2(0f, 1f)),
        ("in front to the right", Vector2.Normalize(new Vector2(1f, -1f))),
        ("in front to the left", Vector2.Normalize(new Vector2(-1f, -1f))),
    ];

    [Theory]
    [InlineData(AddressableConstants.Health_1_Element)]
    [InlineData(AddressableConstants.Health_2_Element)]
    [InlineData(AddressableConstants.Health_3_Element)]
    public void At_melee_distance_the_heros_row_and_a_skeletons_row_stay_apart(string enemyBarKey)
    {
        using var game = GameSession.Start();
        game.Tap(GameSession.Find<StartWindowMediator>()!.PlayButton);
        Assert.True(game.RunUntil(() => game.Scene.Enemies.Enemies.Count > 0 && HeroBar(game) is not null, 15f));
        game.RunFrames(30); // the camera settles behind the hero
        var hero = game.Scene.Hero.Hero.CurrentValue!;
        var heroRow = HeroBar(game)!;
        var enemy = game.Scene.Enemies.Enemies[0];
        var enemyRow = Platform.Instantiate(WorldTemplateTests.Load<Template>(game.Host, enemyBarKey), enemy.Mediator.Transform)
            .GetComponent<ActorHealthElementMediator>()!;
        var camera = Platform.MainCamera!;
        var right = Flat(camera.Transform.Right);
        var away = Flat(camera.Transform.Forward);

        var touching = new List<string>();
        foreach (var distance in new[] { 0.9f, 1.1f, 1.3f }) // the reach of the enemies' melee strikes
        {
            foreach (var (name, direction) in Sides)
            {
                var offset = (right * direction.X) + (away * direction.Y);
                enemy.Mediator.Transform.Position = hero.Mediator.Transform.Position + (offset * distance);
                game.RunFrames(1); // the rows turn level to the camera as they are drawn

                var a = RowOnScreen(camera, heroRow);
                var b = RowOnScreen(camera, enemyRow);
                var apart = MathF.Max(MathF.Max(b.X - a.Max.X, a.X - b.Max.X), MathF.Max(b.Y - a.Max.Y, a.Y - b.Max.Y));
                if (apart < Gap)
                {
                    touching.Add($"{name} at {distance}: {apart:0.0} px between {a} and {b}");
                }
            }
        }

        Assert.Empty(touching);
    }

    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z));

    private static ActorHealthElementMediator? HeroBar(GameSession game) =>
        game.Scene.Hero.Hero.CurrentValue is Actor hero ? hero.Mediator.SceneObject.GetComponentInChildren<ActorHealthElementMediator>() : null;

    // The screen rectangle (y down) covered by the hearts' back sprites, which always show.
    private static ScreenRect RowOnScreen(Camera camera, ActorHealthElementMediator row)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var slot in row.Slots)
        {
            var quad = slot.BackHealthSprite.GetWorldQuad();
            foreach (var corner in new[] { quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft })
            {
                var screen = camera.WorldToScreenPoint(corner);
                min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
                max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
            }
        }

        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
