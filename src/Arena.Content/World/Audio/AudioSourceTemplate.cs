using Arena.Engine.Assets;
using Arena.Engine.Audio;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static;

namespace Arena.Content.World.Audio;

/// <summary>The object the audio factory copies to play a clip: one audio source, nothing else.</summary>
internal sealed class AudioSourceTemplate
{
    private readonly Template _template = new(AddressableConstants.AudioSource, static root => root.AddComponent(new AudioSource()));

    public void RegisterWith(AssetCatalogue catalogue) => catalogue.Register(AddressableConstants.AudioSource, () => _template);
}
