using Arena.Engine.Tasks;
using Arena.Game.Data.Static;
using Arena.Game.Logic.General.Commands;
using Arena.Game.Logic.Interfaces.Commands;
using Arena.Game.Logic.Interfaces.Observers;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Enemies;

/// <summary>
/// Runs the scene's waves once, in order, from the rise of the fight flag; the defeat flag stops it for good.
/// A failing step ends the fight as a defeat, so the player is not left in an empty arena.
/// </summary>
public sealed class MainSceneEnemyWaves : IMainSceneEnemyWaves, IDisposable
{
    private readonly ICommandDependencyInjector _commandDependencyInjector;
    private readonly IMainSceneDefeatObserver _defeatObserver;
    private readonly CommandRunner _commandRunner;
    private readonly CompositeDisposable _compositeDisposable;
    private CompositeCommand[] _waves = [];
    private readonly ReactiveProperty<bool> _isReady;
    private readonly ReactiveProperty<object?> _currentCommandType;
    private readonly ReactiveProperty<int> _currentWaveNumber;
    private readonly ReactiveProperty<int> _amountWaves;
    private readonly ReactiveProperty<int> _remainedWavesNumber;

    public MainSceneEnemyWaves(
        ICommandDependencyInjector commandDependencyInjector,
        IMainSceneFightObserver fightObserver,
        IMainSceneDefeatObserver defeatObserver)
    {
        _commandDependencyInjector = commandDependencyInjector;
        _defeatObserver = defeatObserver;
        _commandRunner = new CommandRunner();
        _compositeDisposable = new CompositeDisposable();
        _isReady = new ReactiveProperty<bool>(false);
        _currentCommandType = new ReactiveProperty<object?>(null);
        _currentWaveNumber = new ReactiveProperty<int>(0);
        _amountWaves = new ReactiveProperty<int>(0);
        _remainedWavesNumber = new ReactiveProperty<int>(0);

        Initialize();

        fightObserver.IsFight.Subscribe(OnFightValueChanged).AddTo(_compositeDisposable);
        defeatObserver.IsDefeat.Subscribe(OnDefeatValueChanged).AddTo(_compositeDisposable);
    }

    public ReadOnlyReactiveProperty<bool> IsReady => _isReady;

    public ReadOnlyReactiveProperty<object?> CurrentCommandType => _currentCommandType;

    public ReadOnlyReactiveProperty<int> CurrentWaveNumber => _currentWaveNumber;

    public ReadOnlyReactiveProperty<int> RemainedWavesNumber => _remainedWavesNumber;

    public ReadOnlyReactiveProperty<int> AmountWaves => _amountWaves;

    public void Dispose()
    {
        _compositeDisposable.Dispose();
        _commandRunner.Stop();
    }

    private void Initialize()
    {
        _waves = EnemyWavesConstants.MainEnemyWaves;
        _commandDependencyInjector.Inject(_waves);
        _remainedWavesNumber.Value = _waves.Length;
        _amountWaves.Value = _waves.Length;
        _isReady.Value = true;
    }

    private void OnFightValueChanged(bool isFight)
    {
        if (isFight)
        {
            StartWaves().Forget();
        }
    }

    private void OnDefeatValueChanged(bool isDefeat)
    {
        if (isDefeat)
        {
            Dispose();
        }
    }

    private async Task StartWaves()
    {
        // After a stop the runner returns at once, so the remaining waves are counted off without running.
        try
        {
            for (var i = 0; i < _waves.Length; i++)
            {
                _currentWaveNumber.Value = i + 1;
                await RunWave(_waves[i]);
                _remainedWavesNumber.Value = _waves.Length - _currentWaveNumber.Value;
            }
        }
        catch
        {
            // The failure still goes to the error log through the caller; the counters stay where it struck.
            _defeatObserver.DeclareDefeat();
            throw;
        }
    }

    private Task RunWave(CompositeCommand compositeCommand) =>
        _commandRunner.RunAsync(compositeCommand, OnWaveStarted);

    private void OnWaveStarted(object command) => _currentCommandType.Value = command;
}
