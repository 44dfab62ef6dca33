/*
 * Implements the scene service for tests: Load only adds the name to Loaded, and nothing changes
 * IsSceneLoading, which stays false.
 */
using Arena.Game.Logic.Interfaces.Services;
using R3;

namespace Arena.EndToEnd.Tests.Content.Interface;

/// <summary>Notes the scenes asked for instead of loading them.</summary>
internal sealed class RecordingSceneService : ISceneService
{
    private readonly ReactiveProperty<bool> _isSceneLoading = new(false);

    public List<string> Loaded { get; } = new();

    public ReadOnlyReactiveProperty<bool> IsSceneLoading => _isSceneLoading;

    public void Load(string sceneName) => Loaded.Add(sceneName);
}
