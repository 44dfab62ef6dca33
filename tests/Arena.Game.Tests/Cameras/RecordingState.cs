using Arena.Game.Logic.General.StateMachines;

namespace Arena.Game.Tests.Cameras;

/// <summary>A state that writes "name.Enter" / "name.Exit" to a shared log.</summary>
internal class RecordingState : BaseState
{
    private readonly List<string> _log;
    private readonly string _name;

    public RecordingState(List<string> log, string name)
    {
        _log = log;
        _name = name;
    }

    public override void Enter() => _log.Add(_name + ".Enter");

    public override void Exit() => _log.Add(_name + ".Exit");
}
