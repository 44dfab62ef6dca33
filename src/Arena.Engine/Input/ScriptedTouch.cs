using System.Numerics;

namespace Arena.Engine.Input;

/// <summary>A finger a script has put on the screen, as the next polls will report it.</summary>
internal struct ScriptedTouch
{
    public int Id;
    public Vector2 Position;
    public Vector2 PolledPosition;
    public bool Seen;
    public bool Lifted;
    public bool Ended;
}
