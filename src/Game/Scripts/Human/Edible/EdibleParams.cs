namespace Game.Human;

/// <summary>What it takes to catch a human of one kind, and what it yields.</summary>
public readonly record struct EdibleParams
{
    /// <summary>The seconds that a full drain takes however strong the robot is.</summary>
    public float MinCatchTime { get; init; }
    public int Exp { get; init; }

    /// <summary>The room that it takes in the trunk.</summary>
    public int Size { get; init; }
    public int Soft { get; init; }
    public int Hard { get; init; }
    public int Gears { get; init; }
    public int WhiteFlash { get; init; }
    public int LightBlueFlash { get; init; }
    public int PurpleFlash { get; init; }
    public int RedFlash { get; init; }
    public int BattlePassParam { get; init; }
    public float Health { get; init; }

    /// <summary>The quest items that it carries.</summary>
    public int Quest { get; init; }

    /// <summary>The seconds of draining below which the catch is easy, normal and hard.</summary>
    public int[]? ComplexityLimits { get; init; }
}
