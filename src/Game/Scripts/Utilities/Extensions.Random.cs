namespace Game.Utilities;

// Picks at random, all from the engine's one source.
public static partial class Extensions
{
    /// <summary>An index drawn in proportion to its weight; -1 when no weight is positive.</summary>
    public static int GetRandomWeightedIndex(this IReadOnlyList<float>? weights)
    {
        if (weights is null or [])
            return -1;

        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            if (float.IsPositiveInfinity(weights[i]))
                return i;
            if (weights[i] > 0)
                sum += weights[i];
        }

        var (draw, share) = (Rng.Value, 0f);
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] > 0 && (share += weights[i] / sum) >= draw)
                return i;
        }
        return -1;
    }

    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static T Random<T>(this IReadOnlyList<T> list) => list[list.RandomIndex()];

    public static T PopRandom<T>(this List<T> list) => list.Pop(list.RandomIndex());

    /// <summary>A number from X to Y.</summary>
    public static float Random(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static Vector2 RandomPointOnUnitCircle(this Vector2 _)
    {
        var (sine, cosine) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector2(sine, cosine);
    }
}
