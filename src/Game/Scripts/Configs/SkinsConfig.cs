namespace Game.Configs;

/// <summary>The robot's skins.</summary>
public sealed record SkinsConfig
{
    /// <summary>What a robot wears until the player chooses.</summary>
    public ESkin Default { get; init; }
    public Dictionary<ESkin, SkinConfig> SkinConfigs { get; init; } = [];
}

/// <summary>The price of one skin and how it carries itself.</summary>
public sealed record SkinConfig
{
    public int Price { get; init; }
    public Sprite? Icon { get; init; }
    public Template<MeshRenderer>? Model { get; init; }
    public Vector3 DriverOffset { get; init; }
    public int Order { get; init; }
    public bool IsFlying { get; init; }
    public Vector2 MinMaxTilt { get; init; }
    public float IdleFlyDuration { get; init; }
    public float IdleFlyDeltaY { get; init; }
    public Ease IdleFlyEase { get; init; }
}
