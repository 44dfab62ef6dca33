/*
 * Holds compile-time values, copied into the code that uses them.
 */
namespace Arena.Game.Data.Static;

/// <summary>The hero's fixed parameters.</summary>
public static class HeroConstants
{
    public const int Health = 6;
    public const float MoveSpeed = 3.0f;
    public const float RotationSpeed = 10.0f;
}
