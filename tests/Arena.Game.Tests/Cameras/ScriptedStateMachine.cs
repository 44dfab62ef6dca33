using Arena.Game.Logic.General.StateMachines;

namespace Arena.Game.Tests.Cameras;

/// <summary>A machine whose tree the test fills in; launched by its constructor like the game's.</summary>
internal sealed class ScriptedStateMachine : BaseStateMachine
{
    private readonly Action<StateTree> _fill;

    public ScriptedStateMachine(Action<StateTree> fill)
    {
        _fill = fill;
        Launch();
    }

    protected override StateTree InstallStateTree()
    {
        var tree = new StateTree();
        _fill(tree);
        return tree;
    }
}
