/*
 * Turns what an input service raises into lines such as "down 400,300,0", kept in one list so that
 * a test can compare the order across kinds of event. It subscribes in the constructor, so
 * anything raised earlier is missing.
 */
using System.Numerics;
using Arena.Game.Logic.Interfaces.Services;

namespace Arena.Game.Tests.Input;

/// <summary>Everything an input service raises, in order, with the swipe directions kept apart.</summary>
internal sealed class PointerEventLog
{
    public PointerEventLog(IInputService service)
    {
        service.OnClickDown += p => Events.Add(Name("down", p));
        service.OnClick += p => Events.Add(Name("click", p));
        service.OnClickUp += p => Events.Add(Name("up", p));
        service.OnSwipe += (p, direction) =>
        {
            Events.Add(Name("swipe", p));
            Swipes.Add(direction);
        };
    }

    public List<string> Events { get; } = new();

    /// <summary>
    /// Kept as vectors so they can be compared with a tolerance.
    /// </summary>
    public List<Vector3> Swipes { get; } = new();

    private static string Name(string kind, Vector3 position) =>
        FormattableString.Invariant($"{kind} {position.X},{position.Y},{position.Z}");
}
