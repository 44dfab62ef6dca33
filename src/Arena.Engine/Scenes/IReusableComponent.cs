namespace Arena.Engine.Scenes;

/// <summary>
/// A component that may live on in a reused copy of a template that reuses its copies
/// (<see cref="Template.ReusesCopies"/>): it says how it goes back to how the template's build left it.
/// A copy holding any component that is not one is built afresh for every instance. A component that is
/// one also vouches that nothing outside its copy keeps it, or an object of the copy, past the copy's
/// destroy: the same objects come back alive in the next life.
/// </summary>
public interface IReusableComponent
{
    /// <summary>Called once, when the template's build of a reused copy is over: keep what <see cref="ResetForReuse"/> puts back.</summary>
    void OnCopyBuilt();

    /// <summary>
    /// Called at the start of each later life of the copy, before Awake: put back what <see cref="OnCopyBuilt"/> kept
    /// and let go of anything the life before left, so the component starts as a fresh build of it would.
    /// </summary>
    void ResetForReuse();
}
