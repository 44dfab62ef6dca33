namespace Arena.Benchmarks.Speed;

/// <summary>Keeps the probe of the latest "Main".</summary>
internal sealed class FightProbeHolder
{
    public FightProbe? Current { get; set; }
}
