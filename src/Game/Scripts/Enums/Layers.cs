namespace Game;

/// <summary>The physics layers.</summary>
public static class Layers
{
    /// <summary>Walls, buildings and their zones.</summary>
    public const int Default = 0;

    /// <summary>The robot's solid body.</summary>
    public const int Hero = 3;
    public const int Destructibles = 7;
    public const int Diggable = 8;
    public const int Hay = 9;
    public const int HayJump = 10;

    /// <summary>Debris and knocked-over props, which the robot drives through.</summary>
    public const int DestructiblesNoPlayer = 11;

    /// <summary>The coast.</summary>
    public const int CliffWall = 12;
    public const int DiggableSilhouette = 13;

    /// <summary>What an attacker's blow must reach. Only rays find it.</summary>
    public const int RobotHealth = 14;

    /// <summary>The trigger that is the robot's reach.</summary>
    public const int RobotRadius = 15;
    public const int Humans = 16;

    public static int Mask(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    /// <summary>Tells the physics which layers meet.</summary>
    public static void SetUpCollisions()
    {
        Physics.Restrict(Hero, Mask(Default, CliffWall, Destructibles));
        Physics.Restrict(Destructibles, Mask(Hero));
        Physics.Restrict(DestructiblesNoPlayer, Mask(Default));
        Physics.Restrict(RobotHealth, Mask());
        Physics.Restrict(RobotRadius, Mask(Humans));
        Physics.Restrict(Humans, Mask(RobotRadius));
    }
}
