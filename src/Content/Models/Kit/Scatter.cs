namespace Content.Models;

/// <summary>Variety for art: numbers that look random, are the same in every run, and leave the game's dice alone.</summary>
public static class Scatter
{
    /// <summary>A number in 0..1 that depends on the keys alone.</summary>
    public static float Unit(params ReadOnlySpan<int> keys)
    {
        var hash = 0x9e3779b9u;
        foreach (var key in keys)
        {
            hash = (hash ^ (uint)key) * 0x85ebca6bu;
            hash = (hash ^ hash >> 15) * 0xc2b2ae35u;
            hash ^= hash >> 13;
        }
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>A number in -1..1 that depends on the keys alone.</summary>
    public static float Signed(params ReadOnlySpan<int> keys) => Unit(keys) * 2 - 1;

    /// <summary>A number in -1..1 shared by all points within a hundredth of a unit.</summary>
    public static float At(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97.3f);
        return Signed((int)cell.X, (int)cell.Y, (int)cell.Z, seed);
    }
}
