using System.Numerics;
using Arena.Engine;
using Arena.Engine.UI;
using Arena.Game.Logic.Interfaces.Formulas;

namespace Arena.Game.Logic.General.Formulas;

/// <summary>UI tests of screen points; one pointer record and one hit list serve every query.</summary>
public sealed class ClickFormulas : IClickFormulas
{
    private readonly PointerEventData _pointerEventData = new();
    private readonly List<RaycastResult> _raycastResults = new();

    public bool HasUI(Vector3 clickPosition)
    {
        _pointerEventData.Position = new Vector2(clickPosition.X, clickPosition.Y);
        Platform.EventSystem.RaycastAll(_pointerEventData, _raycastResults);
        return _raycastResults.Count > 0;
    }
}
