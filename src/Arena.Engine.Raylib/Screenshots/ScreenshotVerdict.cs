namespace Arena.Engine.Raylib.Screenshots;

/// <summary>What <see cref="ScreenshotCheck"/> found: whether the file is a picture with something in it, and why.</summary>
public readonly record struct ScreenshotVerdict(bool IsPicture, string Description);
