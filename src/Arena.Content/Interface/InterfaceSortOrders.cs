namespace Arena.Content.Interface;

/// <summary>
/// Draw order of the windows' canvases: the HUD lowest, the start window over it (the HUD hides it
/// anyway when it opens), the end-of-fight windows on top of everything.
/// </summary>
internal static class InterfaceSortOrders
{
    public const int Hud = 10;
    public const int Start = 20;
    public const int Result = 30;
}
