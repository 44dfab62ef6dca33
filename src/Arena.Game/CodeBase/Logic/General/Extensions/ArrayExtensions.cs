using Arena.Engine;

namespace Arena.Game.Logic.General.Extensions;

public static class ArrayExtensions
{
    /// <summary>One element drawn uniformly with the engine's shared random; an empty array is out of range.</summary>
    public static T Random<T>(this T[] array) => array[Platform.Random.Range(0, array.Length)];

    public static void Fill<T>(this T[] array, T value)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = value;
        }
    }
}
