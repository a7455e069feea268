namespace Game;

/// <summary>The names of the two places where the robot can be.</summary>
public static class Id
{
    public const string Platform = "Platform";
    public const string Island = "Island";
}
