namespace Content;

/// <summary>
/// How much each kind of label over the world matters, when two would cover each other or one a panel: the lesser
/// fades until it is clear.
/// </summary>
internal static class LabelRank
{
    /// <summary>What the crash site tells a new player.</summary>
    public const int Tutorial = 50;

    /// <summary>How far the arrows around the robot point.</summary>
    public const int Arrow = 40;

    /// <summary>The marks over a quest giver.</summary>
    public const int Giver = 30;

    /// <summary>The names and notices of buildings and gates.</summary>
    public const int Building = 20;

    /// <summary>The rewards and health over a human, and a haunt's countdown.</summary>
    public const int Human = 10;

    /// <summary>What floats up from a catch for a moment.</summary>
    public const int Pop = 0;
}
