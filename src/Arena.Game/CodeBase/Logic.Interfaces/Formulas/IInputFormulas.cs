using System.Numerics;

namespace Arena.Game.Logic.Interfaces.Formulas;

public interface IInputFormulas
{
    /// <summary>
    /// The horizontal world direction, of length 1 or 0, for a stick input whose x is sideways and
    /// whose z is forward relative to the main camera.
    /// </summary>
    Vector3 ConvertInputToDirection(Vector3 input);
}
