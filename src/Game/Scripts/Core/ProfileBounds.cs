namespace Game.Core;

/// <summary>
/// The values that the game can work with, and the bringing of a loaded profile within them. A save file can hold
/// anything its format allows, from a level of minus one to a boost that reaches across every island, and a single
/// such value must not break every start, or the player could never get out of it.
/// </summary>
public sealed class ProfileBounds(
    UpgradesConfig upgradesConfig,
    BattlePassRewardStorage battlePass,
    QuestlineConfig questline
)
{
    /// <summary>Longer than any offer or repair runs, and short enough that a date plus it is still a date.</summary>
    private static readonly TimeSpan LongestDuration = TimeSpan.FromDays(365);

    private readonly Lazy<AdditionalUpgradeBoostProfile> _allBoosts = new(() => AllBoosts(battlePass));

    /// <summary>The highest level of an upgrade, where its table ends; nothing sells one beyond it.</summary>
    public int MaxLevel(EUpgrade upgrade) =>
        upgrade switch
        {
            _ when upgradesConfig.Upgrades.TryGetValue(upgrade, out var table) => table.MaxLevel,
            FarmProductivity.FarmUpgradeKey => FarmProductivity.MaxFarmLevel,
            FarmProductivity.UpgradeKeyForMeatProduction or FarmProductivity.UpgradeKeyForMeatCapacity =>
                FarmProductivity.GetMaxFarmUpgradeIndexByLevel(FarmProductivity.MaxFarmLevel),
            EUpgrade.BlackMarketLevel => BlackMarketData.MaxMarketLevel,
            EUpgrade.Turbotentacles or EUpgrade.Stomach or EUpgrade.Hullup or EUpgrade.Strongthread =>
                BlackMarketData.MaxUpgradeLevel,
            EUpgrade.EXPIncreaseBonus
            or EUpgrade.PowerIncreaseBonus
            or EUpgrade.EdibleResourcesBonus
            or EUpgrade.EdibleResourcesMeatBonus
            or EUpgrade.EdibleResourcesGearsBonus => ShopAmplificationConfig.MaxAmplificationLevel,
            _ => int.MaxValue,
        };

    public void Apply(GameProfile profile)
    {
        var now = Clock.Now;
        Count(profile.PlayerPlayTime);
        Count(profile.PlayerSessionNumber);
        profile.LevelNumber.Value = Math.Max(1, profile.LevelNumber.Value);
        if (!float.IsFinite(profile.HeroPosition.X + profile.HeroPosition.Y + profile.HeroPosition.Z))
            profile.HeroPosition = new HeroPosition();
        Share(profile.HeroHealthInPercent, 0, 1);

        Count(profile.SoftCurrency);
        foreach (var counter in Counters(profile))
            Count(counter);

        KeepDefinedKeys(profile.Upgrades, upgrade => upgrade != EUpgrade.None);
        foreach (var (upgrade, level) in profile.Upgrades)
            Count(level, MaxLevel(upgrade));
        profile.UsedSkin.Value = Defined(profile.UsedSkin.Value);
        Count(ref profile.Tutorial.ToUploadCount);
        Count(profile.CurrentQuestlineProgress);
        Count(profile.QuestlineIndex, questline.Actions.Count);
        Bound(profile.AdditionalUpgradeBoostProfile, _allBoosts.Value);
        Bound(profile.Offer, now);
        Bound(profile.ControlPanelProfile, now);
        KeepDefinedKeys(profile.Shop.SkinPurchased, skin => skin != ESkin.None);
        Bound(profile.PromoOfferProfile, now);

        Count(ref profile.DelayedReward);
        Count(profile.Experience);
        profile.HeroLevel.Value = Math.Max(1, profile.HeroLevel.Value);
        Share(profile.FarmProduction, 0, int.MaxValue);
        profile.FarmCollectedTime = NotFarAhead(profile.FarmCollectedTime, now);
        KeepDefinedKeys(profile.SpawnerLastEatTime, human => human != EHuman.None);
        foreach (var human in profile.SpawnerLastEatTime.Keys.ToList())
            profile.SpawnerLastEatTime[human] = NotFarAhead(profile.SpawnerLastEatTime[human], now);
        KeepDefinedKeys(profile.SpawnerEatenHumans, human => human != EHuman.None);
        foreach (var human in profile.SpawnerEatenHumans.Keys.ToList())
            profile.SpawnerEatenHumans[human] = Math.Max(0, profile.SpawnerEatenHumans[human]);
        KeepDefinedKeys(profile.Quests, quest => quest != EQuest.None);
        foreach (var quest in profile.Quests.Values)
        {
            quest.State.Value = Defined(quest.State.Value);
            Count(quest.Progress);
        }
        profile.CurrentQuest.Value = Defined(profile.CurrentQuest.Value);
    }

    /// <summary>The wallet's counters beside the meat, what the hold carries and what is bound to offers.</summary>
    private static IEnumerable<ReactiveProperty<int>> Counters(GameProfile profile) =>
        [
            profile.HardCurrency,
            profile.GearsCurrency,
            profile.PurpleFlash,
            profile.LightBlueFlash,
            profile.WhiteFlash,
            profile.RedFlash,
            profile.MeatADSkip,
            profile.GearADSkip,
            profile.FlashADSkip,
            profile.BattlePassValue,
            profile.TrunkFullness,
            profile.QuestInTrunk,
            profile.SoftInTrunk,
            profile.HardInTrunk,
            profile.GearsInTrunk,
            profile.PurpleFlashInTrunk,
            profile.LightBlueFlashInTrunk,
            profile.WhiteFlashInTrunk,
            profile.RedFlashInTrunk,
            profile.BattlePassValueInTrunk,
        ];

    /// <summary>What the boosts come to once every prize of the battle pass has been claimed.</summary>
    private static AdditionalUpgradeBoostProfile AllBoosts(BattlePassRewardStorage battlePass)
    {
        var boosts = new AdditionalUpgradeBoostProfile();
        foreach (var level in battlePass.GetBattlePassRewardModels())
        {
            foreach (var boost in level.AllRewards.OfType<BattlePassUpgradeRewardModel>())
                BattlePassBoost.GrantOf(() => boosts, boost)();
        }
        return boosts;
    }

    /// <summary>Each boost between none at all and all that the battle pass grants.</summary>
    private static void Bound(AdditionalUpgradeBoostProfile boosts, AdditionalUpgradeBoostProfile most)
    {
        var none = new AdditionalUpgradeBoostProfile();
        foreach (var field in typeof(AdditionalUpgradeBoostProfile).GetFields())
        {
            switch (field.GetValue(boosts))
            {
                case ReactiveProperty<int> flat:
                    Within(flat, Of<int>(none), Of<int>(most));
                    break;
                case ReactiveProperty<float> share:
                    Within(share, Of<float>(none), Of<float>(most));
                    break;
            }

            ReactiveProperty<T> Of<T>(AdditionalUpgradeBoostProfile owner) =>
                (ReactiveProperty<T>)field.GetValue(owner)!;
        }
    }

    private static void Bound(OfferProfile offer, DateTime now)
    {
        offer.SubscriptionPurchaseDate = NotFarAhead(offer.SubscriptionPurchaseDate, now);
        offer.LastRewardReceived = NotFarAhead(offer.LastRewardReceived, now);
        KeepDefinedKeys(offer.FreeChipsReceived, currency => currency != CcyType.None);
        foreach (var currency in offer.FreeChipsReceived.Keys.ToList())
            offer.FreeChipsReceived[currency] = NotFarAhead(offer.FreeChipsReceived[currency], now);
    }

    private static void Bound(ControlPanelProfile panel, DateTime now)
    {
        Count(ref panel.CostInMeat);
        Count(ref panel.CostInGear);
        Count(ref panel.CostInPurpleFlash);
        panel.RepairTimeInMinutes = Math.Clamp(panel.RepairTimeInMinutes, 0, (int)LongestDuration.TotalMinutes);
        panel.RepairStartTime = NotFarAhead(panel.RepairStartTime, now);
    }

    private void Bound(PromoOfferProfile offers, DateTime now)
    {
        BasePromoOfferProfile[] all =
        [
            offers.HorrorMovieNightPromo,
            offers.WelcomePack,
            offers.NewMonthPack,
            offers.HackTheBlackMarketPack,
            offers.ChooseOnePack,
            offers.NoAdsPromoOffer,
            offers.HackTheMeatFarmPack,
            offers.BionicPass,
        ];
        foreach (var offer in all)
        {
            offer.ShowDate = NotFarAhead(offer.ShowDate, now);
            offer.Duration =
                offer.Duration < TimeSpan.Zero ? TimeSpan.Zero
                : offer.Duration > LongestDuration ? LongestDuration
                : offer.Duration;
        }
        Count(ref offers.HorrorMovieNightPromo.CurrentAdsIndex);
        var levels = battlePass.BattlePassRewardModels.Count;
        KeepDefinedKeys(offers.BionicPass.ReceivedRewards, index => index >= 0 && index <= levels);
    }

    /// <summary>Drops the entries under keys that are no member of their enumeration, or that fail the test.</summary>
    private static void KeepDefinedKeys<TKey, TValue>(Dictionary<TKey, TValue> entries, Func<TKey, bool> isKnown)
        where TKey : notnull
    {
        foreach (var key in entries.Keys.Where(key => !isKnown(key) || !IsDefined(key)).ToList())
            entries.Remove(key);
    }

    private static bool IsDefined<T>(T value) => !typeof(T).IsEnum || Enum.IsDefined(typeof(T), value!);

    /// <summary>An enumeration value the game knows, or the empty one.</summary>
    private static T Defined<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? value : default;

    /// <summary>
    /// A date ahead of now means the clock was set back, which the game allows for; one more than the longest
    /// duration ahead is taken as that far, so that adding a duration to it still gives a date.
    /// </summary>
    private static DateTime NotFarAhead(DateTime date, DateTime now) =>
        date > now + LongestDuration ? now + LongestDuration : date;

    private static void Count(ReactiveProperty<int> counter, int most = int.MaxValue) =>
        counter.Value = Math.Clamp(counter.Value, 0, most);

    private static void Count(ReactiveProperty<long> counter, long most = long.MaxValue) =>
        counter.Value = Math.Clamp(counter.Value, 0, most);

    private static void Count(ref int count) => count = Math.Max(0, count);

    /// <summary>A fraction within its range; one that is not a number at all is the least.</summary>
    private static void Share(ReactiveProperty<float> share, float least, float most) =>
        share.Value = float.IsNaN(share.Value) ? least : Math.Clamp(share.Value, least, most);

    private static void Within(ReactiveProperty<int> value, ReactiveProperty<int> least, ReactiveProperty<int> most) =>
        value.Value = Math.Clamp(value.Value, least.Value, Math.Max(least.Value, most.Value));

    private static void Within(
        ReactiveProperty<float> value,
        ReactiveProperty<float> least,
        ReactiveProperty<float> most
    ) =>
        value.Value = float.IsNaN(value.Value)
            ? least.Value
            : Math.Clamp(value.Value, least.Value, Math.Max(least.Value, most.Value));
}
