namespace Arena.Engine.Scenes;

/// <summary>An engine component that can be put back to its built settings when its template copy is reused.</summary>
internal interface IReusableComponent
{
    /// <summary>The settings as the build left them; taken once, when the copy is first built.</summary>
    object CaptureSettings();

    /// <summary>Puts back what <see cref="CaptureSettings"/> took.</summary>
    void RestoreSettings(object settings);
}
