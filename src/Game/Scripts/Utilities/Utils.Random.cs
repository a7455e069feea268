/*
 * Draws random numbers, vectors, flags and list orders; the vector forms are built from separate
 * scalar draws, so their components vary independently.
 */
namespace Game.Utilities;

// Random values, all from the engine's one source.
public static partial class Utils
{
    public static T RandomParam<T>(params T[] values) => values.Random();

    /// <summary>A whole number from X to Y, both included.</summary>
    public static int RandomRange(Vector2Int range) => Rng.Range(range.X, range.Y + 1);

    public static float RandomRange(Vector2 range) => range.Random();

    public static float RandomPlusMinus1() => 2 * Rng.Value - 1;

    public static Vector2 RandomPlusMinus1v2() => new(RandomPlusMinus1(), RandomPlusMinus1());

    public static Vector3 RandomPlusMinus1v3() => new(RandomPlusMinus1v2(), RandomPlusMinus1());

    public static Vector2 RandomValue_v2() => new(Rng.Value, Rng.Value);

    public static Vector3 RandomValue_v3() => new(RandomValue_v2(), Rng.Value);

    public static bool RandomBool() => Rng.Range(0, 2) != 0;

    /// <summary>
    /// The draw spans both weights and gives true above the false share: with 1 and 3, a draw from
    /// 0 to 4 is true above 1, three times in four.
    /// </summary>
    public static bool RandomBool(float falseWeight, float trueWeight) =>
        falseWeight < Rng.Range(0, falseWeight + trueWeight);

    public static void Shuffle_FisherYates<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            // The range starts at i, so an element may stay where it is; leaving that out would
            // make some orders impossible.
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
