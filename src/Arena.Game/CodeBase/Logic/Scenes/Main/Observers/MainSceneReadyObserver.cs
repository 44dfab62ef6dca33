using Arena.Engine;
using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Observers;

/// <summary>Follows the level spawner's flag, tested once per frame; the end of the scene abandons the wait.</summary>
public sealed class MainSceneReadyObserver : IMainSceneReadyObserver, IDisposable
{
    private readonly IMainSceneLevelSpawner _mainSceneLevelSpawner;
    private readonly ReactiveProperty<bool> _isReady;
    private readonly CancellationTokenSource _cancellationTokenSource;

    public MainSceneReadyObserver(IMainSceneLevelSpawner mainSceneLevelSpawner)
    {
        _mainSceneLevelSpawner = mainSceneLevelSpawner;
        _cancellationTokenSource = new CancellationTokenSource();
        _isReady = new ReactiveProperty<bool>(false);
        WaitReadyAsync().Forget();
    }

    public ReadOnlyReactiveProperty<bool> IsReady => _isReady;

    public void Dispose()
    {
        _cancellationTokenSource.Cancel();
        _isReady.Dispose();
    }

    private async Task WaitReadyAsync()
    {
        var token = _cancellationTokenSource.Token;
        try
        {
            await Platform.Tasks.WaitWhile(IsLevelLoading, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // The wait may have ended in the same frame as the disposal; the flag is gone by then.
        if (!token.IsCancellationRequested)
        {
            _isReady.Value = true;
        }
    }

    private bool IsLevelLoading() => !_mainSceneLevelSpawner.IsReady.CurrentValue;
}
