using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.UI.General.Windows;

/// <summary>
/// A window that is one spawned template with its mediator on the root object: opening spawns the
/// copy, showing and hiding switch its root on and off, closing destroys it. A subclass spawns the
/// copy through its own factory and wires the mediator's buttons in <see cref="OnOpened"/>; it must
/// not spawn or destroy copies itself.
/// </summary>
public abstract class TemplateWindow<TMediator> : BaseWindow
    where TMediator : Component
{
    private readonly string _templateKey;
    private TMediator? _mediator;

    protected TemplateWindow(IWindowService windowService, string templateKey)
        : base(windowService)
    {
        _templateKey = templateKey;
    }

    public sealed override async Task OpenAsync()
    {
        _mediator = await SpawnMediatorAsync()
            ?? throw WindowRoot.MissingMediator(_templateKey, typeof(TMediator).Name);
        OnOpened(_mediator);
    }

    public sealed override Task ShowAsync()
    {
        WindowRoot.SetActive(_mediator, true);
        return Task.CompletedTask;
    }

    public sealed override Task HideAsync()
    {
        WindowRoot.SetActive(_mediator, false);
        return Task.CompletedTask;
    }

    public sealed override Task CloseAsync()
    {
        WindowRoot.Destroy(_mediator);
        return Task.CompletedTask;
    }

    protected abstract Task<TMediator?> SpawnMediatorAsync();

    /// <summary>Called once per opening with the new copy's mediator.</summary>
    protected abstract void OnOpened(TMediator mediator);
}
