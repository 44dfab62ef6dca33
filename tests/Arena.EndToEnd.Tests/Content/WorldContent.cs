using Arena.Content;
using Arena.Content.Sprites;
using Arena.Content.World;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>The world's templates, drawn once for the whole test run: they keep no state of a run.</summary>
internal static class WorldContent
{
    private static readonly Lazy<SpriteLibrary> SharedSprites = new(() => new SpriteLibrary());
    private static readonly Lazy<WorldTemplates> SharedWorld = new(() => new WorldTemplates(SharedSprites.Value));
    private static readonly Lazy<ArenaContent> SharedGame = new(() => new ArenaContent(SharedSprites.Value));

    public static WorldTemplates World => SharedWorld.Value;

    /// <summary>The game's whole content, the interface's templates included.</summary>
    public static ArenaContent Game => SharedGame.Value;
}
