namespace Game.Configs;

/// <summary>The currency packs, the starter packs and the islands on which they pop up.</summary>
public sealed record OffersConfig
{
    public CurrencyOfferConfig[] Offers { get; init; } = [];
    public List<EIapProduct> StarterPackOfferProducts { get; init; } = [];
    public float PopupOpenDelay { get; init; }
    public List<PopupOfferCallData> PopupProductByLevel { get; init; } = [];
    public Dictionary<EIapProduct, float> PopupOfferFullPrice { get; init; } = [];
    public Dictionary<EIapProduct, IapCcyRewardData> OfferPackCcyReward { get; init; } = [];
    public Dictionary<EIapProduct, ESkin> OfferPackSkinReward { get; init; } = [];
    public Dictionary<EIapProduct, EBoost> OfferBoostProduct { get; init; } = [];

    public bool IsLevelHasPopup(int level, out EIapProduct productType)
    {
        var index = PopupProductByLevel.FindIndex(popup => popup.ShowsOn(level));
        productType = index < 0 ? EIapProduct.None : PopupProductByLevel[index].ProductType;
        return index >= 0;
    }
}

/// <summary>An offer that pops up on one island and, if cycled, again at every interval.</summary>
public readonly record struct PopupOfferCallData(
    int LevelNumber,
    EIapProduct ProductType,
    bool IsCycled,
    int LevelInterval
)
{
    public bool ShowsOn(int level) =>
        level == LevelNumber
        || (IsCycled && LevelInterval != 0 && level > LevelNumber && (level - LevelNumber) % LevelInterval == 0);
}

/// <summary>The meat and gems in a pack.</summary>
public readonly record struct IapCcyRewardData(int SoftAmount, int HardAmount);

/// <summary>A pack of one currency.</summary>
public sealed record CurrencyOfferConfig
{
    public EIapProduct Product { get; init; }
    public int Reward { get; init; }
    public Sprite? Icon { get; init; }
    public bool IsSoft { get; init; }
}
