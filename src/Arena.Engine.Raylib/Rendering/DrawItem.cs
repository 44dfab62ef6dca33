namespace Arena.Engine.Raylib.Rendering;

/// <summary>One renderer queued for a camera: which list it is in, and what it sorts by.</summary>
internal readonly record struct DrawItem(int Index, bool IsMesh, int SortingOrder, float Depth, int Sequence);
