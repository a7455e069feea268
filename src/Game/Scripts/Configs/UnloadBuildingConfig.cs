namespace Game.Configs;

/// <summary>The show that unloading the cargo puts on.</summary>
public sealed record UnloadBuildingConfig
{
    public int MinAnimatedMeat { get; init; }

    /// <summary>The size of the meat-piece pool, and the most icons flown for one currency.</summary>
    public int MaxAnimatedMeat { get; init; }
    public float MoveMeatRadius { get; init; }
    public float MoveToCircleDuration { get; init; }
    public float MoveToHeroDuration { get; init; }
    public float RotateAroundDuration { get; init; }
    public Ease MoveToCircleEase { get; init; }
    public Ease MoveToHeroEase { get; init; }
    public float AnimMaxPercent { get; init; }
}
