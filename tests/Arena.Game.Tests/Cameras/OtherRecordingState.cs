namespace Arena.Game.Tests.Cameras;

/// <summary>A second state class, for lookups and listeners by class.</summary>
internal sealed class OtherRecordingState : RecordingState
{
    public OtherRecordingState(List<string> log, string name)
        : base(log, name)
    {
    }
}
