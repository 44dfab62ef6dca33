/*
 * Prepares a deferred load of the wave-cycle settings through the asset service. The constructor
 * only hands the loader to the lazy task and starts no load itself.
 */
using Arena.Engine.Tasks;
using Arena.Game.Data.Static;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Providers;

/// <summary>Would load the wave-cycle settings once, on the first wait for them; the game never waits, so nothing loads.</summary>
public sealed class EnemyWaveCyclesSettingsProvider : IEnemyWaveCyclesSettingsProvider
{
    private readonly IAddressableService _addressableService;
    private readonly LazyTask<EnemyWaveCyclesSettings> _prepareResourcesTask;
    private EnemyWaveCyclesSettings? _config;

    public EnemyWaveCyclesSettingsProvider(IAddressableService addressableService)
    {
        _addressableService = addressableService;
        _prepareResourcesTask = new LazyTask<EnemyWaveCyclesSettings>(PrepareResourcesAsync);
    }

    /// <summary>
    /// Runs only when the lazy task is awaited; it stores the settings in the field and also
    /// returns them as the task's result.
    /// </summary>
    private async Task<EnemyWaveCyclesSettings> PrepareResourcesAsync()
    {
        _config = await _addressableService.LoadAsync<EnemyWaveCyclesSettings>(AddressableConstants.EnemyWaveCyclesSettings);
        return _config;
    }
}
