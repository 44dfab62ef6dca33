using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Logic.General.Services;

/// <summary>The release build shows no debug options, so sign-ins and sign-outs are accepted and dropped.</summary>
public sealed class DebugService : IDebugService
{
    public void RegisterOptionContainer(object container)
    {
    }

    public void UnregisterOptionContainer(object container)
    {
    }
}
