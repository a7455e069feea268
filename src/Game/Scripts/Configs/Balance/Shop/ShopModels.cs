namespace Game.Configs;

/// <summary>The once-only pack with something of every currency.</summary>
public sealed record ShopSpecialOfferModel : ShopModelBase
{
    public int GemCount { get; init; }
    public int PurpleFlashCount { get; init; }
    public int BlueFlashCount { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>The next level of a permanent boost, bought with gems.</summary>
public sealed record ShopAmplificationModel : ShopModelBase
{
    public required string Name { get; init; }
    public EUpgrade EUpgradeType { get; init; }
    public required Sprite Icon { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>A pack of gems.</summary>
public sealed record ShopCrystalModel : ShopModelBase
{
    public required string Name { get; init; }
    public float GemCount { get; init; }
    public required Sprite Icon { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>A pack of meat, gears or chips, bought with gems.</summary>
public sealed record ShopResourceModel : ShopModelBase
{
    public required string Name { get; init; }
    public required Sprite Icon { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);

    public float CalculateChips(IGPSService gpsService, CcyType cheapType) =>
        Amount(gpsService.GetGPSValueFor(cheapType), ChipsMultiplier, ChipsMinLimit);

    /// <summary>Here the limit is added to the income rather than being a floor under the amount.</summary>
    protected override float Amount(float incomePerMinute, float minutes, float minLimit) =>
        MathF.Floor((incomePerMinute + minLimit) * minutes);
}

/// <summary>Meat, gears and gems together.</summary>
public sealed record ShopSetsModel : ShopModelBase
{
    public required string SetName { get; init; }
    public float GemCount { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>Keys that take a timed reward without its ad.</summary>
public sealed record ShopKeysModel : ShopModelBase
{
    public required string Name { get; init; }

    /// <summary>0 or less is an endless supply.</summary>
    public int Count { get; init; }
    public required Sprite Icon { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>What a subscriber receives every day.</summary>
public sealed record ShopSubscriptionModel : ShopModelBase
{
    /// <summary>The further gems that come from the ninth day on.</summary>
    public int PermanentGemReward { get; init; }
    public int DailyGemReward { get; init; }
    public int DailySkippitsCount { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>Battle-pass points with some gems.</summary>
public sealed record ShopBattlePassBundleModel : ShopModelBase
{
    public required Sprite Icon { get; init; }
    public int BattlePassValueCount { get; init; }
    public int GemCount { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}

/// <summary>The premium track, the compass, or both.</summary>
public sealed record ShopBattlePassModel : ShopModelBase
{
    public int GemCount { get; init; }
    public int BattlePassValueCount { get; init; }
    public bool IsActivateCompass { get; init; }
    public bool IsActivateBattlePass { get; init; }

    public override void Visit(IPurchaseVisitor purchaseVisitor) => purchaseVisitor.Visit(this);
}
