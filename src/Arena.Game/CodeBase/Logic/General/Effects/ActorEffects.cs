using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Logic.Interfaces.Effects;
using R3;

namespace Arena.Game.Logic.General.Effects;

/// <summary>
/// A fixed table of effect registrations. A slot not refreshed for more than
/// <see cref="FrameInterval"/> frames is freed by the per-frame pass, so a node that registers
/// every tick keeps its effect alive and the effect lapses soon after the node stops.
/// </summary>
public sealed class ActorEffects : IActorEffects, IDisposable
{
    public const int BufferSize = 16;
    public const int FrameInterval = 2;

    private readonly bool[] _active = new bool[BufferSize];
    private readonly int[] _id = new int[BufferSize];
    private readonly int[] _frames = new int[BufferSize];
    private readonly object?[] _effects = new object?[BufferSize];
    private readonly Transform?[] _objects = new Transform?[BufferSize];
    private readonly IDisposable _disposable;

    public ActorEffects()
    {
        _disposable = Platform.EveryUpdate().Subscribe(this, static (_, self) => self.Expire());
    }

    public void Register<TEffect>(TEffect effect, int id, Transform obj)
        where TEffect : class
    {
        var frame = CurrentFrame();

        // Ids only, not the active flags: a refresh keeps the slot's first record and transform.
        for (var i = 0; i < BufferSize; i++)
        {
            if (_id[i] == id)
            {
                _frames[i] = frame;
                return;
            }
        }

        for (var i = 0; i < BufferSize; i++)
        {
            if (!_active[i])
            {
                _active[i] = true;
                _id[i] = id;
                _effects[i] = effect;
                _objects[i] = obj;
                _frames[i] = frame;
                return;
            }
        }

        // Refused rather than evicting: every live slot belongs to a node still refreshing it.
        throw new IndexOutOfRangeException("All 16 actor effect slots are live; the new effect was not recorded.");
    }

    public bool TryGetEffect<TEffect>(Transform obj, List<TEffect> effects)
        where TEffect : class
    {
        effects.Clear();
        for (var i = 0; i < BufferSize; i++)
        {
            if (_active[i] && ReferenceEquals(_objects[i], obj) && _effects[i] is TEffect effect)
            {
                effects.Add(effect);
            }
        }

        return effects.Count > 0;
    }

    public void Dispose() => _disposable.Dispose();

    private static int CurrentFrame() => (int)Platform.Time.FrameCount;

    private void Expire()
    {
        var frame = CurrentFrame();
        for (var i = 0; i < BufferSize; i++)
        {
            if (_active[i] && _frames[i] + FrameInterval < frame)
            {
                _active[i] = false;
                _id[i] = -1;
                _effects[i] = null;
                _objects[i] = null;
            }
        }
    }
}
