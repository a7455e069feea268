namespace Game;

/// <summary>What a rewarded ad is being watched for.</summary>
public record struct RewardedType(EUpgrade? UpgradeType)
{
    public bool UpgradeCycle { get; set; }
    public bool GetTrolley { get; set; }
    public bool TrippleGem { get; set; }
    public bool GetBoost { get; set; }
}
