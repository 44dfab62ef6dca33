using Arena.Engine.Rendering;
using Arena.Engine.Scenes;

namespace Arena.Engine.Animation;

/// <summary>
/// Plays sprite animations on a sprite renderer. The template adds the states; the first one added
/// plays until another is asked for. Time is the scaled frame time, in the update step.
/// </summary>
public sealed class Animator : Component
{
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    private readonly List<AnimatorState> _states = new();
    private AnimatorState? _current;
    private float _stateTime;

    /// <summary>The renderer whose sprite it sets; when none is given, the first on the object or its children.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>Multiplies the frame time.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The states, in the order added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state playing, or null before any state exists.</summary>
    public AnimatorState? CurrentState => _current;

    /// <summary>The name hash of the state playing; 0 when none.</summary>
    public int CurrentStateHash => _current?.NameHash ?? 0;

    /// <summary>Seconds into the current state (into the current pass for a looping one).</summary>
    public float StateTime => _stateTime;

    /// <summary>The index of the frame on show.</summary>
    public int FrameIndex => _current?.FrameAt(_stateTime) ?? 0;

    /// <summary>
    /// The hash of a state name (32-bit FNV-1a over its UTF-16 code units): the same name gives the
    /// same number within a run, and nothing should store it.
    /// </summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var hash = FnvOffset;
        foreach (var c in name)
        {
            hash = (hash ^ (byte)c) * FnvPrime;
            hash = (hash ^ (byte)(c >> 8)) * FnvPrime;
        }

        return unchecked((int)hash);
    }

    /// <summary>Adds a state; its name must be new on this animator.</summary>
    public void AddState(AnimatorState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (Find(state.NameHash) is not null)
        {
            throw new InvalidOperationException($"The animator of '{SceneObject.Name}' already has a state '{state.Name}'.");
        }

        _states.Add(state);
        if (_current is null)
        {
            Enter(state);
        }
    }

    /// <summary>
    /// Switches to the state with that name hash from its first frame; asking for the state already
    /// playing changes nothing. An unknown hash is logged as a warning and ignored.
    /// </summary>
    public void Play(int stateNameHash)
    {
        if (_current is not null && _current.NameHash == stateNameHash)
        {
            return;
        }

        var state = Find(stateNameHash);
        if (state is null)
        {
            Platform.Log.Warning($"The animator of '{SceneObject.Name}' has no state with hash {stateNameHash}.");
            return;
        }

        Enter(state);
    }

    /// <summary>Plays the state of that name.</summary>
    public void Play(string stateName) => Play(StringToHash(stateName));

    /// <inheritdoc />
    protected override void Start()
    {
        Renderer ??= SceneObject.GetComponentInChildren<SpriteRenderer>();
        ShowFrame();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_current is null)
        {
            return;
        }

        _stateTime += Platform.Time.DeltaTime * Speed;
        if (_current.Loop && _stateTime >= _current.Length)
        {
            // Wrapped so a state looping for hours keeps its frame timing precise.
            _stateTime %= _current.Length;
        }

        ShowFrame();
    }

    private void Enter(AnimatorState state)
    {
        _current = state;
        _stateTime = 0f;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_current is not null && Renderer is not null)
        {
            Renderer.Sprite = _current.Frames[_current.FrameAt(_stateTime)];
        }
    }

    private AnimatorState? Find(int hash)
    {
        foreach (var state in _states)
        {
            if (state.NameHash == hash)
            {
                return state;
            }
        }

        return null;
    }
}
