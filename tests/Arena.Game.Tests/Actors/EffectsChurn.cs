using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Game.Data.Runtime;
using Arena.Game.Logic.General.Effects;
using R3;

namespace Arena.Game.Tests.Actors;

/// <summary>
/// Sixteen effect nodes on one table: eight refresh every frame, eight register once every eight
/// frames, so their slots expire and are taken anew; each frame also queries every actor.
/// </summary>
internal sealed class EffectsChurn : IDisposable
{
    private readonly ActorEffects _effects;
    private readonly Transform[] _actors = new Transform[ActorEffects.BufferSize];
    private readonly SlowingEffectData[] _records = new SlowingEffectData[ActorEffects.BufferSize];
    private readonly List<SlowingEffectData> _found = new();
    private readonly IDisposable _subscription;

    public EffectsChurn(ActorEffects effects)
    {
        _effects = effects;
        for (var i = 0; i < ActorEffects.BufferSize; i++)
        {
            _actors[i] = Platform.CreateObject("actor").Transform;
            _records[i] = new SlowingEffectData(2f);
        }

        _subscription = Platform.EveryUpdate().Subscribe(this, static (_, churn) => churn.Tick());
    }

    public int Found { get; private set; }

    public void Dispose() => _subscription.Dispose();

    private void Tick()
    {
        var half = ActorEffects.BufferSize / 2;
        var occasional = Platform.Time.FrameCount % 8 == 0;
        for (var i = 0; i < ActorEffects.BufferSize; i++)
        {
            if (i < half || occasional)
            {
                _effects.Register(_records[i], 1000 + i, _actors[i]);
            }

            if (_effects.TryGetEffect(_actors[i], _found))
            {
                Found++;
            }
        }
    }
}
