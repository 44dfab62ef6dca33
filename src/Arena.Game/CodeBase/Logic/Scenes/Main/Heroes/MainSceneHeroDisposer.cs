using Arena.Engine.Tasks;
using Arena.Game.Logic.Interfaces.Providers;
using Arena.Game.Logic.Interfaces.Services;
using R3;

namespace Arena.Game.Logic.Scenes.Main.Heroes;

/// <summary>Stops the hero's tree when a scene load starts; the tree service outlives the scene.</summary>
public sealed class MainSceneHeroDisposer : IDisposable
{
    private readonly IHeroProvider _heroProvider;
    private readonly IBehaviorTreeService _behaviorTreeService;
    private readonly IDisposable _disposable;

    public MainSceneHeroDisposer(ISceneService sceneService, IHeroProvider heroProvider, IBehaviorTreeService behaviorTreeService)
    {
        _heroProvider = heroProvider;
        _behaviorTreeService = behaviorTreeService;
        _disposable = sceneService.IsSceneLoading.Subscribe(this, static (isLoading, self) => self.OnSceneLoadingValueChanged(isLoading));
    }

    public void Dispose() => _disposable.Dispose();

    private void OnSceneLoadingValueChanged(bool isLoading)
    {
        if (!isLoading)
        {
            return;
        }

        // Loads start only from the victory and defeat windows, which open after a hero exists;
        // without one there is no tree to stop.
        if (_heroProvider.Hero.CurrentValue is { } hero)
        {
            _behaviorTreeService.StopAsync(hero.Mediator.SceneObject).Forget();
        }
    }
}
