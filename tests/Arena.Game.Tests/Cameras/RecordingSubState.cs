namespace Arena.Game.Tests.Cameras;

/// <summary>A subclass, to show that lookups by class take the exact class only.</summary>
internal sealed class RecordingSubState : RecordingState
{
    public RecordingSubState(List<string> log, string name)
        : base(log, name)
    {
    }
}
