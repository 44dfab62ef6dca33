using Arena.Engine.Input;
using Arena.Engine.Loop;

namespace Arena.Engine.Hosting;

/// <summary>
/// A host without a window: the caller steps frames with chosen deltas. Every test of the game
/// runs on it; input comes from a script the test fills before each frame.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    /// <summary>Sixty frames per second.</summary>
    public const float DefaultDelta = 1f / 60f;

    /// <summary>Creates a host with a fixed seed so runs repeat.</summary>
    public HeadlessHost(EngineOptions? options = null)
        : base(options ?? new EngineOptions { Seed = 1 })
    {
        Engine.AddStage(LoopPhase.Input, new InputStage(Engine.Input, Input, Engine.Time));
    }

    /// <summary>The scripted input device; what a test does with it shows at the next frame's input stage.</summary>
    public ScriptedInput Input { get; } = new();

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="delta"/> seconds.</summary>
    public void RunFrames(int frames, float delta = DefaultDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame(delta);
        }
    }

    /// <summary>Runs frames of <paramref name="delta"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void RunSeconds(float seconds, float delta = DefaultDelta)
    {
        var frames = (int)MathF.Ceiling((seconds / delta) - 1e-4f);
        RunFrames(frames, delta);
    }

    /// <summary>Runs frames until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000, float delta = DefaultDelta)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame(delta);
        }

        return condition();
    }
}
