/*
 * Checks how scripted key presses turn into per-frame key states and movement axes. A test scripts
 * keys on the host's input, runs frames, and reads the outcome through Platform.Input. The script
 * calls alone change nothing that is read here; a frame has to run before the new state is
 * visible. Creating the host comes first, as Platform.Input is read only while a host exists.
 */
using Arena.Engine.Input;
using Arena.Engine.Tests.Support;

namespace Arena.Engine.Tests.Input;

public sealed class KeyboardInputTests
{
    [Fact]
    public void A_held_key_goes_down_once_and_comes_up_after_release()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;
        var frames = new List<(bool Down, bool Held, bool Up)>();

        host.Input.HoldKey(Key.Space);
        for (var frame = 0; frame < 4; frame++)
        {
            // The release is scripted before the third frame runs, so that frame is the one that
            // reports the key as up.
            if (frame == 2)
            {
                host.Input.ReleaseKey(Key.Space);
            }

            host.RunFrame(0.02f);
            frames.Add((input.GetKeyDown(Key.Space), input.GetKey(Key.Space), input.GetKeyUp(Key.Space)));
        }

        Assert.Equal(new[] { (true, true, false), (false, true, false), (false, false, true), (false, false, false) }, frames);
    }

    [Fact]
    public void A_tapped_key_is_down_for_exactly_one_frame()
    {
        using var host = TestHost.Create(out _);

        host.Input.TapKey(Key.Escape);
        host.RunFrame(0.02f);
        Assert.True(Platform.Input.GetKeyDown(Key.Escape));
        host.RunFrame(0.02f);
        Assert.False(Platform.Input.GetKey(Key.Escape));
        Assert.True(Platform.Input.GetKeyUp(Key.Escape));
    }

    /// <summary>
    /// Letters and arrows feed the same axes, right and up being positive. Opposite keys cancel
    /// even when one is a letter and the other an arrow, as S with UpArrow gives -1 + 1 = 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.LeftArrow }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.A }, -1f, 1f)]
    [InlineData(new[] { Key.DownArrow, Key.RightArrow }, 1f, -1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.S, Key.UpArrow }, 0f, 0f)]
    public void Raw_axes_come_from_letters_and_arrows(Key[] held, float horizontal, float vertical)
    {
        using var host = TestHost.Create(out _);
        foreach (var key in held)
        {
            host.Input.HoldKey(key);
        }

        host.RunFrame(0.02f);

        Assert.Equal(horizontal, Platform.Input.GetAxisRaw(InputAxes.Horizontal));
        Assert.Equal(vertical, Platform.Input.GetAxisRaw(InputAxes.Vertical));
    }

    [Fact]
    public void The_smoothed_axis_eases_in_stays_in_range_and_snaps_through_zero_on_reversal()
    {
        using var host = TestHost.Create(out _);
        var input = Platform.Input;

        host.Input.HoldKey(Key.D);
        host.RunFrame(0.1f);
        // The axis moves by 3 per second, so a 0.1 s frame gives 0.3.
        Assert.Equal(0.3f, input.GetAxis(InputAxes.Horizontal), 4);
        // Ten more frames would add 3.0, so reaching exactly 1 shows the clamp.
        host.RunFrames(10, 0.1f);
        Assert.Equal(1f, input.GetAxis(InputAxes.Horizontal));

        host.Input.ReleaseKey(Key.D);
        host.Input.HoldKey(Key.A);
        host.RunFrame(0.1f);
        // On reversal the value drops from 1 to 0 at once and then moves 0.3 the other way.
        // Without the snap it would read 0.7 here.
        Assert.Equal(-0.3f, input.GetAxis(InputAxes.Horizontal), 4);

        host.Input.ReleaseKey(Key.A);
        // With no key held the value returns towards zero, and one frame covers the remaining 0.3.
        host.RunFrame(0.1f);
        Assert.Equal(0f, input.GetAxis(InputAxes.Horizontal), 4);
    }

    [Fact]
    public void An_unknown_axis_is_an_error()
    {
        using var host = TestHost.Create(out _);

        Assert.Throws<ArgumentException>(() => Platform.Input.GetAxis("Jump"));
    }
}
