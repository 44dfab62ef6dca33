namespace Arena.Game.Logic.General.Systems.Input;

/// <summary>
/// Base of a hero action set: a subclass overrides <see cref="Enable"/> and <see cref="Disable"/>
/// as it needs; neither does anything here, so calling the base is optional.
/// </summary>
public abstract class BaseHeroActions
{
    public int Frame;

    public bool IsActive;

    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }
}
