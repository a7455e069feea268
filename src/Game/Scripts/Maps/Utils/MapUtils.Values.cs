/*
 * Translates map values through a dictionary. The overloads that return a map create one over the
 * same rectangle and hand it to those that write into a given map. Replace uses the source as its
 * own destination.
 */
namespace Game.Maps;

public static partial class MapUtils
{
    extension<TFrom>(IMap<TFrom> src)
    {
        /// <summary>Writes each value's counterpart into another map, the two aligned at their minimum corners.</summary>
        public void Remap<TTo>(IMap<TTo> dst, IReadOnlyDictionary<TFrom, TTo> mapping)
        {
            // With src.Min (2, 3) and dst.Min (0, 0), position (4, 5) lands on (2, 2). A value
            // missing from the mapping throws, leaving the cells before it written.
            foreach (var pos in src.Rect.Iterate())
                dst.Set(pos - src.Min + dst.Min, mapping[src.Get(pos)]);
        }

        /// <summary>The same, passing over values that have no counterpart.</summary>
        public void RemapSafe<TTo>(IMap<TTo> dst, IReadOnlyDictionary<TFrom, TTo> mapping)
        {
            foreach (var pos in src.Rect.Iterate())
            {
                if (mapping.TryGetValue(src.Get(pos), out var value))
                    dst.Set(pos - src.Min + dst.Min, value);
            }
        }

        public Map<TTo> Remap<TTo>(IReadOnlyDictionary<TFrom, TTo> mapping)
        {
            var dst = new Map<TTo>(src.Rect);
            src.Remap(dst, mapping);
            return dst;
        }

        public Map<TTo> RemapSafe<TTo>(IReadOnlyDictionary<TFrom, TTo> mapping)
        {
            var dst = new Map<TTo>(src.Rect);
            src.RemapSafe(dst, mapping);
            return dst;
        }

        // Each cell is read just before it is written, so a mapping of 1 to 2 and 2 to 1 swaps
        // them.
        public void Replace(IReadOnlyDictionary<TFrom, TFrom> mapping) => src.RemapSafe(src, mapping);
    }
}
