namespace Arena.Engine.Loop;

/// <summary>A piece of engine work that runs once per frame at its <see cref="LoopPhase"/>.</summary>
public interface ILoopStage
{
    /// <summary>Runs this stage's work for the current frame.</summary>
    void Run();
}
