/*
 * Books each absorbed human into the profile's trunk counters, which are the only store of the
 * cargo; this class itself holds just the capacity. Load adds the resources with their bonuses,
 * raises the fullness and grants experience, and LoadQuestItems does the same for quest items,
 * which take no room. UnloadMeat later pays the counters into the wallet and zeroes them, at once
 * if CarriesCargo is false. The catch loop asks FullCheck before it works on a human and IsFull
 * afterwards.
 */
namespace Game.Hero;

/// <summary>
/// Turns every absorbed human into cargo and experience. Without the unload building the hold never fills: each catch
/// goes straight on to the wallet.
/// </summary>
public sealed class HeroTrunkController(
    IGameProfileManager gameProfileManager,
    GameEvents gameEvents,
    IGcUpgrade gcUpgrade,
    IBlackMarketData blackMarketData,
    IShopAmplificationConfig amplificationConfig,
    IGcQuests gcQuests,
    IHeroFacade hero,
    IMainHUDAttractorFXService attractorFXService,
    UnloadBuildingConfig config
) : IHeroTrunkController, IInitializable, IDisposable
{
    /// <summary>By how much the last human may overfill the hold.</summary>
    private const int SoftError = 2;
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly ReactiveProperty<int> _capacity = new();

    public ReadOnlyReactiveProperty<int> Capacity => _capacity;
    public ReadOnlyReactiveProperty<int> Current => Profile.TrunkFullness;
    public ReadOnlyReactiveProperty<int> Quest => Profile.QuestInTrunk;
    public ReadOnlyReactiveProperty<int> Meat => Profile.SoftInTrunk;
    public ReadOnlyReactiveProperty<int> WhiteFlash => Profile.WhiteFlashInTrunk;
    public ReadOnlyReactiveProperty<int> PurpleFlash => Profile.PurpleFlashInTrunk;
    public ReadOnlyReactiveProperty<int> RedFlash => Profile.RedFlashInTrunk;
    public ReadOnlyReactiveProperty<int> LightBlueFlash => Profile.LightBlueFlashInTrunk;
    public ReadOnlyReactiveProperty<int> Crystals => Profile.HardInTrunk;
    public ReadOnlyReactiveProperty<int> Gears => Profile.GearsInTrunk;
    public ReadOnlyReactiveProperty<int> BattlePassValue => Profile.BattlePassValueInTrunk;

    private GameProfile Profile => gameProfileManager.GameProfile;
    private AdditionalUpgradeBoostProfile Boosts => Profile.AdditionalUpgradeBoostProfile;
    private bool CarriesCargo => Profile.MeatUnloadBuildingEnabledABTesting.Value;

    public void Initialize()
    {
        gameEvents.OnEdibleAbsorbed.Subscribe(edible => Load(edible.Params)).AddTo(_lifetimeDisposables);
        gameEvents.OnQuestEdibleAbsorbed.Subscribe(LoadQuestItems).AddTo(_lifetimeDisposables);
        // The values are dropped, since each signal only prompts UpdateCapacity to work out the
        // whole sum again.
        Observable
            .Merge(Profile.Upgrades[EUpgrade.TrunkSize], Profile.Upgrades[EUpgrade.Stomach], Boosts.TrunkSize)
            .AsUnitObservable()
            .Merge(gcQuests.GetState(EQuest.Quest_ControlPanel).AsUnitObservable())
            .Subscribe(UpdateCapacity)
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Clear();

    /// <summary>
    /// Equality is enough for an overfilled hold, because Load clamps the fullness to the capacity.
    /// </summary>
    public bool IsFull() => CarriesCargo && Current.CurrentValue == _capacity.Value;

    /// <summary>
    /// With capacity 10 and 8 taken, size 4 still fits, as 4 + 8 - 2 is not above 10, but size 5
    /// does not. The IsFull test is needed because the tolerance alone would let a small human into
    /// a full hold.
    /// </summary>
    public bool FullCheck(int additionalSize) =>
        CarriesCargo && (IsFull() || _capacity.Value < additionalSize + Current.CurrentValue - SoftError);

    public void UnloadMeat()
    {
        // The money must be credited before the reset, because the arguments are read from the
        // counters that it zeroes. Saving last stores both changes together.
        gameProfileManager.AddMoney(
            soft: Meat.CurrentValue,
            hard: Crystals.CurrentValue,
            gears: Gears.CurrentValue,
            whiteFlash: WhiteFlash.CurrentValue,
            redFlash: RedFlash.CurrentValue,
            purpleFlash: PurpleFlash.CurrentValue,
            lightBlueFlash: LightBlueFlash.CurrentValue,
            battlePassValue: BattlePassValue.CurrentValue
        );
        ResetTrunkValues();
        gameProfileManager.Save();
    }

    /// <summary>Items that an older save holds without saying whose they are go to whichever giver takes them first.</summary>
    public int QuestItemsOf(EQuest quest) =>
        Profile.Quests[quest].InTrunk
        + Math.Max(0, Profile.QuestInTrunk.Value - Profile.Quests.Values.Sum(saved => saved.InTrunk));

    public void UnloadQuest(EQuest quest)
    {
        // Takes the unowned items along. With 7 in total, 2 of this quest and 4 of others, 1 is
        // unowned, so 3 go and 4 stay.
        Profile.QuestInTrunk.Value = Math.Max(0, Profile.QuestInTrunk.Value - QuestItemsOf(quest));
        Profile.Quests[quest].InTrunk = 0;
        gameProfileManager.Save();
    }

    public void ResetTrunkValues()
    {
        Profile.SoftInTrunk.Value = 0;
        Profile.HardInTrunk.Value = 0;
        Profile.GearsInTrunk.Value = 0;
        Profile.WhiteFlashInTrunk.Value = 0;
        Profile.PurpleFlashInTrunk.Value = 0;
        Profile.RedFlashInTrunk.Value = 0;
        Profile.LightBlueFlashInTrunk.Value = 0;
        Profile.BattlePassValueInTrunk.Value = 0;
        // Quest items never counted towards the fullness, so it drops to zero even while some
        // remain.
        Profile.TrunkFullness.Value = 0;
    }

    private void UpdateCapacity() => _capacity.Value = TrunkCapacity.Of(gcUpgrade, gcQuests, blackMarketData, Profile);

    private void Load(EdibleParams human)
    {
        var factor = 1 + amplificationConfig.GetCurrentPercentByUpgrade(EUpgrade.EdibleResourcesBonus);
        // The boost has its neutral value at 1, hence the - 1, and the bonuses add up instead of
        // multiplying. A factor of 1.2 and a boost of 1.5 make 1.7, so 10 Soft become 17.
        Profile.SoftInTrunk.Add(Scalar.RoundToInt((factor + Boosts.MeatBonusInPercent.Value - 1) * human.Soft));
        Profile.HardInTrunk.Add(Scalar.RoundToInt(factor * human.Hard));
        Profile.GearsInTrunk.Add(Scalar.RoundToInt((factor + Boosts.GearsBonusInPercent.Value - 1) * human.Gears));
        Profile.WhiteFlashInTrunk.Add(Scalar.RoundToInt(factor * human.WhiteFlash));
        Profile.PurpleFlashInTrunk.Add(Scalar.RoundToInt(factor * human.PurpleFlash));
        Profile.RedFlashInTrunk.Add(Scalar.RoundToInt(factor * human.RedFlash));
        Profile.LightBlueFlashInTrunk.Add(Scalar.RoundToInt(factor * human.LightBlueFlash));
        Profile.BattlePassValueInTrunk.Add(human.BattlePassParam);
        // Size counts without any bonus. The clamp absorbs the permitted overfill: 9 of 10 plus 3
        // gives 10.
        Profile.TrunkFullness.Value = Math.Clamp(Current.CurrentValue + human.Size, 0, _capacity.Value);

        var expBonus = amplificationConfig.GetCurrentPercentByUpgrade(EUpgrade.EXPIncreaseBonus);
        // No 1 is added here, as the boost brings it: 0.2 and a boost of 1 turn 10 Exp into 12.
        gameProfileManager.AddExp(Scalar.RoundToInt((expBonus + Boosts.ExpBonusInPercent.Value) * human.Exp));
        gameProfileManager.Save();
        if (CarriesCargo)
            return;
        // Has to run before UnloadMeat, which zeroes the counters that set the number of icons.
        PlayUIUnloadAnimation();
        UnloadMeat();
    }

    private void LoadQuestItems(IQuestEdibleParams items)
    {
        var quest = Profile.Quests[items.Quest];
        quest.InTrunk = quest.InTrunk.Plus(items.CurrencyCount);
        // The total must grow along with the quest's own count, because QuestItemsOf treats any
        // surplus in the total as unowned.
        Profile.QuestInTrunk.Add(items.CurrencyCount);
        gameProfileManager.Save();
        if (!CarriesCargo)
            UnloadMeat();
    }

    private void PlayUIUnloadAnimation()
    {
        // Without a main camera only the icons are skipped. The caller still pays out.
        if (Camera.Main?.WorldToScreenPoint(hero.Transform.Position) is not { } from)
            return;
        if (Icons(Meat) is > 0 and var meat)
            attractorFXService.PlaySoftCurrency(meat, from, null, 0);
        if (Icons(Gears) is > 0 and var gears)
            attractorFXService.PlayGearCurrency(gears, from, null, 0);
        if (Icons(Crystals) is > 0 and var crystals)
            attractorFXService.PlayHardCurrency(crystals, from, null, 0);
        PlayFlashes(CcyType.LightBlueFlash, LightBlueFlash);
        PlayFlashes(CcyType.PurpleFlash, PurpleFlash);
        PlayFlashes(CcyType.WhiteFlash, WhiteFlash);
        PlayFlashes(CcyType.RedFlash, RedFlash);

        // One cap serves all currencies. With a cap of 10, 40 meat fly as 10 icons, while the
        // wallet gets all 40.
        int Icons(ReadOnlyReactiveProperty<int> counter) => Math.Min(counter.CurrentValue, config.MaxAnimatedMeat);

        void PlayFlashes(CcyType type, ReadOnlyReactiveProperty<int> counter)
        {
            if (Icons(counter) is > 0 and var flashes)
                attractorFXService.PlayFlashCurrency(type, flashes, from, null, 0);
        }
    }
}
