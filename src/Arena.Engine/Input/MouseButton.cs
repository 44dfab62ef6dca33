namespace Arena.Engine.Input;

/// <summary>Mouse buttons by the numbers engines give them.</summary>
public enum MouseButton
{
    /// <summary>Button 0, the primary button.</summary>
    Left = 0,

    /// <summary>Button 1.</summary>
    Right = 1,

    /// <summary>Button 2.</summary>
    Middle = 2,
}
