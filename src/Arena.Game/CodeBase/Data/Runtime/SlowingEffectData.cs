namespace Arena.Game.Data.Runtime;

/// <summary>A slowing effect: the actor's move speed is divided by the intensity while it lives.</summary>
public sealed class SlowingEffectData
{
    public float SlowIntensity;

    public SlowingEffectData(float slowIntensity)
    {
        SlowIntensity = slowIntensity;
    }
}
