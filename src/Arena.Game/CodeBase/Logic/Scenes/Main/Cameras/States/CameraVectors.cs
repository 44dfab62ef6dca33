using System.Numerics;

namespace Arena.Game.Logic.Scenes.Main.Cameras.States;

/// <summary>Vector steps shared by the camera states.</summary>
internal static class CameraVectors
{
    private const float MinLength = 0.00001f;

    /// <summary>The direction of <paramref name="vector"/>, or zero when it is too short to have one.</summary>
    public static Vector3 Normalize(Vector3 vector)
    {
        var length = vector.Length();
        return length > MinLength ? vector / length : Vector3.Zero;
    }
}
