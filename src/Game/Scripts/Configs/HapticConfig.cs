namespace Game.Configs;

/// <summary>How often pulses may come. The developer menu edits the first two.</summary>
public sealed record HapticConfig
{
    public float GrassEraseMaxHapticInSecond { get; set; }
    public float ShorterHapticDelayRatio { get; set; }
    public int SellBlockMaxHapticInSecond { get; init; }
    public bool IsDefaultEnabled { get; init; }
}
