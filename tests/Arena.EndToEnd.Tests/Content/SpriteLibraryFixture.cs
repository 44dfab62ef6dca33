using Arena.Content.Sprites;

namespace Arena.EndToEnd.Tests.Content;

/// <summary>One library for the checks that only read it; drawing it takes a moment.</summary>
public sealed class SpriteLibraryFixture
{
    public SpriteLibrary Library { get; } = new();
}
