using R3;

namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>Loads scenes by name; <see cref="IsSceneLoading"/> is true only while <see cref="Load"/> runs.</summary>
public interface ISceneService
{
    ReadOnlyReactiveProperty<bool> IsSceneLoading { get; }

    void Load(string sceneName);
}
