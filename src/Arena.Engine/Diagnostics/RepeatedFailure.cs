namespace Arena.Engine.Diagnostics;

/// <summary>The repeats of one logged failure not yet written as a count.</summary>
internal sealed class RepeatedFailure
{
    public RepeatedFailure(FailureSignature signature, DateTimeOffset lastCounted)
    {
        Signature = signature;
        LastCounted = lastCounted;
    }

    public FailureSignature Signature { get; }

    public int Pending { get; set; }

    public DateTimeOffset LastCounted { get; set; }
}
