namespace Game;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Hero = 3;
    public const int Destructibles = 7;
    public const int Diggable = 8;
    public const int Hay = 9;
    public const int HayJump = 10;

    /// <summary>Debris and knocked-over props, which the robot drives through.</summary>
    public const int DestructiblesNoPlayer = 11;
    public const int DiggableSilhouette = 13;

    public static int Mask(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);
}
