namespace Arena.Engine.Input;

/// <summary>Names of the axes <see cref="InputState.GetAxis"/> knows.</summary>
public static class InputAxes
{
    /// <summary>A and D, left and right arrows: −1 left, +1 right.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>S and W, down and up arrows: −1 back, +1 forward.</summary>
    public const string Vertical = "Vertical";
}
