namespace Arena.Game.Data.Static;

/// <summary>Audio channel names and the ids of the test entries; the settings asset's ids are free strings.</summary>
public static class AudioConstants
{
    public const string MusicChannel = "Music";
    public const string SoundChannel = "Sounds";
    public const string AmbientChannel = "Ambient";
    public const string TestMusic = "TestMusic";
    public const string TestAmbient = "TestAmbient";
    public const string TestSound = "TestSound";
}
