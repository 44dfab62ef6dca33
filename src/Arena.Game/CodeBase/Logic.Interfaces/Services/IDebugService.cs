namespace Arena.Game.Logic.Interfaces.Services;

/// <summary>Where debug option containers sign in and out.</summary>
public interface IDebugService
{
    void RegisterOptionContainer(object container);

    void UnregisterOptionContainer(object container);
}
