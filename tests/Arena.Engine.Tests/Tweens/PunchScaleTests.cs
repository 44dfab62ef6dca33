/*
 * Samples a punch on a transform's scale in frames of 1 ms, fine enough to catch its peaks, and
 * checks the highest and lowest X against values worked out from start, punch and elasticity.
 */
using System.Numerics;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Tweens;

public sealed class PunchScaleTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_punch_pushes_the_scale_out_swings_back_by_the_elasticity_and_returns_to_the_start(float elasticity)
    {
        using var host = TestHost.Create(out _);
        var front = Platform.CreateObject("front").Transform;
        front.LocalScale = new Vector3(0.8f);
        var punch = Platform.Tweens.PunchScale(front, new Vector3(1.2f), 0.5f, 10, elasticity);
        var highest = 0f;
        var lowest = float.MaxValue;

        // The 500 frames cover the 0.5 s of the punch; the bound also ends the loop if the punch
        // stays active, and the assertion after it then fails.
        for (var frame = 0; frame < 500 && punch.IsActive; frame++)
        {
            host.RunFrame(0.001f);
            highest = MathF.Max(highest, front.LocalScale.X);
            lowest = MathF.Min(lowest, front.LocalScale.X);
        }

        Assert.False(punch.IsActive);
        Assert.Equal(new Vector3(0.8f), front.LocalScale);
        Assert.Equal(0.8f + 1.2f, highest, 2);
        // The first swing back peaks at four fifths of the punch (five swings over 0.5 s), times the elasticity.
        Assert.Equal(0.8f - (1.2f * 0.8f * elasticity), lowest, 2);
    }
}
