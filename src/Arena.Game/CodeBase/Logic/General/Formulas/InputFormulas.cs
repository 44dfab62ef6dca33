using System.Numerics;
using Arena.Engine;
using Arena.Game.Logic.Interfaces.Formulas;

namespace Arena.Game.Logic.General.Formulas;

public sealed class InputFormulas : IInputFormulas
{
    private const float MinDirectionLength = 0.00001f;

    /// <summary>
    /// The camera axes lose their height but are not renormalised before weighting, so a pitched
    /// camera's forward weighs less than its side; the sum is normalised. Zero without a main camera.
    /// </summary>
    public Vector3 ConvertInputToDirection(Vector3 input)
    {
        var direction = Vector3.Zero;
        var camera = Platform.MainCamera;
        if (camera is null)
        {
            return direction;
        }

        var view = camera.Transform;
        if (input.Z != 0f)
        {
            var forward = view.Forward;
            direction += new Vector3(forward.X, 0f, forward.Z) * input.Z;
        }

        if (input.X != 0f)
        {
            var right = view.Right;
            direction += new Vector3(right.X, 0f, right.Z) * input.X;
        }

        var length = direction.Length();
        return length > MinDirectionLength ? direction / length : Vector3.Zero;
    }
}
