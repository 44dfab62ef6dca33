/*
 * Names the fractions of a parent's size at which interface elements are pinned; y grows
 * downwards, so in a 200 by 100 parent RightMiddle lies at (200, 50).
 */
using System.Numerics;

namespace Arena.Content.Interface;

/// <summary>Anchor points of a parent's rectangle: (0, 0) top-left, (1, 1) bottom-right.</summary>
internal static class Anchors
{
    public static readonly Vector2 TopCentre = new(0.5f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 BottomCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);
    public static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    public static readonly Vector2 RightMiddle = new(1f, 0.5f);
}
