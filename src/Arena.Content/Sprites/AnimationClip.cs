using Arena.Engine.Animation;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites;

/// <summary>
/// One named animation of an actor: its frames, frame rate and whether it loops. Its animator state
/// is made once and shared by every animator it is added to (states hold no playback data).
/// </summary>
public sealed class AnimationClip
{
    /// <summary>A clip of the frames in order.</summary>
    public AnimationClip(string name, IReadOnlyList<Sprite> frames, float frameRate, bool loop)
    {
        State = new AnimatorState(name, frames, frameRate, loop);
    }

    /// <summary>The state name (one of <see cref="AnimationStates"/>).</summary>
    public string Name => State.Name;

    /// <summary>The frames in order.</summary>
    public IReadOnlyList<Sprite> Frames => State.Frames;

    /// <summary>Frames per second.</summary>
    public float FrameRate => State.FrameRate;

    /// <summary>True to start over after the last frame; false to hold it.</summary>
    public bool Loop => State.Loop;

    /// <summary>The animator state of this clip.</summary>
    public AnimatorState State { get; }
}
