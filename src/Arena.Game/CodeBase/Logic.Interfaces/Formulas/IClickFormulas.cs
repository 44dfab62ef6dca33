using System.Numerics;

namespace Arena.Game.Logic.Interfaces.Formulas;

public interface IClickFormulas
{
    /// <summary>True when a UI element lies under the screen point (x, y) of <paramref name="clickPosition"/>.</summary>
    bool HasUI(Vector3 clickPosition);
}
