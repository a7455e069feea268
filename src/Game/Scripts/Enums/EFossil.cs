namespace Game;

/// <summary>Things that can be dug up; the true fossils lie below 100.</summary>
public enum EFossil
{
    None = 0,
    Prototype = 1,
    Diplodocus = 2,
    Allosaurus = 3,
    OilDerrick = 100,
    Chest = 101,
}

/// <summary>Tells fossils from the other finds.</summary>
public static class EFossilExt
{
    public static bool IsFossil(this EFossil fossil) => fossil < EFossil.OilDerrick;
}
