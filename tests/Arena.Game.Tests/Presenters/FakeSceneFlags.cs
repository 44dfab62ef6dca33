/*
 * Plays all three flag observers in one object, so a test can pass it to whichever presenter it
 * builds. Writes to the settable properties show through the read-only ones.
 */
using Arena.Game.Logic.Interfaces.Observers;
using R3;

namespace Arena.Game.Tests.Presenters;

/// <summary>The fight, victory and defeat flags of a scene, raised by the test.</summary>
internal sealed class FakeSceneFlags : IMainSceneFightObserver, IMainSceneVictoryObserver, IMainSceneDefeatObserver
{
    public ReactiveProperty<bool> Fight { get; } = new(false);

    public ReactiveProperty<bool> Victory { get; } = new(false);

    public ReactiveProperty<bool> Defeat { get; } = new(false);

    public ReadOnlyReactiveProperty<bool> IsFight => Fight;

    public ReadOnlyReactiveProperty<bool> IsVictory => Victory;

    public ReadOnlyReactiveProperty<bool> IsDefeat => Defeat;

    /// <summary>
    /// Repeated calls notify nobody, because the value no longer changes.
    /// </summary>
    public void DeclareDefeat() => Defeat.Value = true;
}
