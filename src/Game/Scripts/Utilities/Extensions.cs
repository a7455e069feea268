namespace Game.Utilities;

/// <summary>Small operations on lists, vectors, rectangles and scene objects. This file has those on lists.</summary>
public static partial class Extensions
{
    /// <summary>The first element with the smallest key; the default when there is none.</summary>
    public static T? MinElem<T>(this IEnumerable<T> source, Func<T, float> selector) => source.Least(selector, 1);

    /// <summary>The first element with the largest key; the default when there is none.</summary>
    public static T? MaxElem<T>(this IEnumerable<T> source, Func<T, float> selector) => source.Least(selector, -1);

    public static T ElementAtOrLast<T>(this IReadOnlyList<T> list, int index) =>
        index < list.Count ? list[index] : list.Last();

    public static T ElementAtOrDefault<T>(this IReadOnlyList<T> list, int index, T defaultElem) =>
        list.ElementAtOrDefault(index) ?? defaultElem;

    public static T GetCycled<T>(this IReadOnlyList<T> list, int index) => list[index % list.Count];

    /// <summary>Takes an element out and moves the last one into its place.</summary>
    public static T Pop<T>(this IList<T> list, int index)
    {
        var item = list[index];
        Utils.Remove(list, index);
        return item;
    }

    public static string Reverse(this string text) => new([.. Enumerable.Reverse(text)]);

    private static T? Least<T>(this IEnumerable<T> source, Func<T, float> selector, float sign)
    {
        var (least, leastKey) = (default(T), float.MaxValue);
        foreach (var element in source)
        {
            var key = sign * selector(element);
            if (key < leastKey)
                (least, leastKey) = (element, key);
        }
        return least;
    }
}
