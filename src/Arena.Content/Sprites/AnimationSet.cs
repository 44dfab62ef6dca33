using Arena.Engine.Animation;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites;

/// <summary>
/// Every animation of one actor kind or effect, cut from one sprite sheet. The first clip is the one
/// an animator plays until it is asked for another.
/// </summary>
public sealed class AnimationSet
{
    private readonly AnimationClip[] _clips;

    /// <summary>A set of clips cut from <paramref name="sheet"/>; clip names must be distinct.</summary>
    public AnimationSet(string name, Texture2D sheet, IReadOnlyList<AnimationClip> clips)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(sheet);
        ArgumentNullException.ThrowIfNull(clips);
        if (clips.Count == 0)
        {
            throw new ArgumentException($"Animation set '{name}' needs at least one clip.", nameof(clips));
        }

        Name = name;
        Sheet = sheet;
        _clips = clips.ToArray();
        if (_clips.DistinctBy(clip => clip.Name).Count() != _clips.Length)
        {
            throw new ArgumentException($"Animation set '{name}' has two clips of one name.", nameof(clips));
        }
    }

    /// <summary>The actor kind or effect, for logs and baked file names.</summary>
    public string Name { get; }

    /// <summary>The texture every frame is cut from.</summary>
    public Texture2D Sheet { get; }

    /// <summary>The clips, in the order they are added to an animator.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The frame shown before any animation runs: the first clip's first frame.</summary>
    public Sprite FirstFrame => _clips[0].Frames[0];

    /// <summary>Whether the set has a clip of that state name.</summary>
    public bool Has(string state) => Find(state) is not null;

    /// <summary>The clip of that state name.</summary>
    /// <exception cref="KeyNotFoundException">The set has no such clip.</exception>
    public AnimationClip Clip(string state) =>
        Find(state) ?? throw new KeyNotFoundException($"Animation set '{Name}' has no state '{state}'.");

    /// <summary>The frames of that state.</summary>
    /// <exception cref="KeyNotFoundException">The set has no such clip.</exception>
    public IReadOnlyList<Sprite> Frames(string state) => Clip(state).Frames;

    /// <summary>Adds every clip to the animator as a state, in order; the animator starts on the first.</summary>
    public void AddTo(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        foreach (var clip in _clips)
        {
            animator.AddState(clip.State);
        }
    }

    private AnimationClip? Find(string state)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        return null;
    }
}
