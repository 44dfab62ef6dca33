/*
 * Turns pointer callbacks into strings such as "down@150,150" and appends them in order of
 * arrival, so a test can compare a whole gesture with one expected list.
 */
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Engine.Tests.UI;

/// <summary>Writes every pointer event it gets, with the position, into a shared log.</summary>
internal sealed class RecordingHandler : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Log { get; } = new();

    public void OnPointerDown(PointerEventData eventData) => Add("down", eventData);

    public void OnDrag(PointerEventData eventData) => Add("drag", eventData);

    public void OnPointerUp(PointerEventData eventData) => Add("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Add("click", eventData);

    /// <summary>
    /// The format rounds to whole numbers, so a fraction of a pixel never shows in the log.
    /// </summary>
    private void Add(string kind, PointerEventData eventData) =>
        Log.Add($"{kind}@{eventData.Position.X:0},{eventData.Position.Y:0}");
}
