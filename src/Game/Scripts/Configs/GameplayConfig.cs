namespace Game.Configs;

/// <summary>Building locks and names, the gem offer of a new level, and how the camera follows a push.</summary>
public sealed record GameplayConfig
{
    /// <summary>A building listed here is locked.</summary>
    public Dictionary<EBuilding, int> UnlockBuildingByLevel { get; init; } = [];
    public int GemsByLevelAmount { get; init; }
    public float GemsByLevelOfferTimeout { get; init; }
    public int GemsByLevelMultiplier { get; init; }
    public Dictionary<EBuilding, string> BuildingNames { get; init; } = [];

    /// <summary>The extra camera distance when the stick is pushed all the way.</summary>
    public float MaxMoveCameraOffset { get; init; }
    public float MaxMoveCameraRotation { get; init; }

    /// <summary>The share of the remaining gap that the camera closes each frame.</summary>
    public float CameraEffectAcceleration { get; init; }
}
