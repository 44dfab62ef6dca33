namespace Arena.Game.Data.Static;

/// <summary>Camera placement shared by the camera states.</summary>
public static class CameraConstants
{
    public const float DistanceToTarget = 9.0f;
}
