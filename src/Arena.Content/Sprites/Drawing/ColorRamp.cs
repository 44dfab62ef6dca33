namespace Arena.Content.Sprites.Drawing;

/// <summary>
/// The shades of one material, from its deepest shadow to its highlight. Shapes pick a step by
/// how much light falls on them, so every material is lit the same way.
/// </summary>
internal sealed class ColorRamp
{
    private readonly Rgba32[] _steps;

    public ColorRamp(params uint[] rgb)
    {
        if (rgb.Length < 2)
        {
            throw new ArgumentException("A ramp needs at least two shades.", nameof(rgb));
        }

        _steps = new Rgba32[rgb.Length];
        for (var i = 0; i < rgb.Length; i++)
        {
            _steps[i] = Rgba32.Hex(rgb[i]);
        }
    }

    private ColorRamp(Rgba32[] steps)
    {
        _steps = steps;
    }

    public int Count => _steps.Length;

    /// <summary>The same material a step further into shadow: for the far limbs, behind the body.</summary>
    public ColorRamp Darker()
    {
        var steps = new Rgba32[_steps.Length];
        steps[0] = _steps[0];
        Array.Copy(_steps, 0, steps, 1, _steps.Length - 1);
        return new ColorRamp(steps);
    }

    /// <summary>A shade by step, clamped to the ramp.</summary>
    public Rgba32 this[int step] => _steps[Math.Clamp(step, 0, _steps.Length - 1)];

    public Rgba32 Dark => _steps[0];

    /// <summary>The material's own colour: the step just below the middle.</summary>
    public Rgba32 Base => _steps[(_steps.Length - 1) / 2];

    public Rgba32 Light => _steps[Math.Min(_steps.Length - 1, (_steps.Length - 1) / 2 + 1)];

    public Rgba32 Highlight => _steps[^1];

    /// <summary>The shade for a light level from 0 (shadow) to 1 (highlight).</summary>
    public Rgba32 At(float light) => this[(int)MathF.Floor(Math.Clamp(light, 0f, 0.999f) * _steps.Length)];
}
