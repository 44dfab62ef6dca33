/*
 * Logs entry and exit to the list the test passes in, and sets IsCompleted either from Enter, when
 * CompleteOnEnter is true, or when the test calls Complete.
 */
using Arena.Game.Logic.General.StateMachines;

namespace Arena.Game.Tests.Cameras;

/// <summary>A transition completed by the test, or already complete on entry when told so.</summary>
internal sealed class ScriptedTransition : BaseTransition
{
    private readonly List<string> _log;
    private readonly string _name;

    public ScriptedTransition(List<string> log, string name, bool completeOnEnter = false)
    {
        _log = log;
        _name = name;
        CompleteOnEnter = completeOnEnter;
    }

    public bool CompleteOnEnter { get; set; }

    public override void Enter()
    {
        _log.Add(_name + ".Enter");
        // Read at each entry, so a test can change the setting between entries.
        if (CompleteOnEnter)
        {
            IsCompleted.Value = true;
        }
    }

    public override void Exit() => _log.Add(_name + ".Exit");

    public void Complete() => IsCompleted.Value = true;
}
