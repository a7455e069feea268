namespace Game.UI;

/// <summary>
/// Handles a claim of a battle-pass track: shows what it holds on the claimed-rewards screen, marks it claimed and
/// grants it. Boosts go to the robot's battle-pass boosts, never to its upgrade levels.
/// </summary>
public sealed class BattlePassRewardObserver(
    IGameProfileManager gameProfile,
    GameEvents gameEvents,
    IUiNavigator uiNavigator,
    IconStorage iconStorage
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];

    private GameProfile Profile => gameProfile.GameProfile;
    private AdditionalUpgradeBoostProfile Boosts => Profile.AdditionalUpgradeBoostProfile;

    // Subscribed before the list and the HUD's badge, so that they refresh with the claim already made.
    public void Initialize() => gameEvents.OnBattlePassRewardClaimed.Subscribe(Claim).AddTo(_lifetimeDisposable);

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void Claim(BattlePassClaim claim)
    {
        var claimed = Profile.Claimed(claim.Index);
        // A second tap in the frame of the first would otherwise pay twice.
        if (claim.IsPremium ? claimed.Premium : claimed.Free)
            return;
        // Every prize is worked out before any is paid: one of an unknown kind fails the claim, which pays nothing
        // and leaves the track to be claimed.
        var grants = claim.Rewards.Select(GrantOf).ToList();
        Show(claim.Rewards);
        Profile.PromoOfferProfile.BionicPass.ReceivedRewards[claim.Index] = claim.IsPremium
            ? (true, claimed.Free)
            : (claimed.Premium, true);
        foreach (var grant in grants)
            grant();
        gameProfile.Save();
    }

    private void Show(IReadOnlyList<BattlePassReward> rewards)
    {
        uiNavigator.Open(EScreen.BattlePassClaimedRewards);
        if (uiNavigator.GetScreen(EScreen.BattlePassClaimedRewards) is not IBattlePassRewardScreen screen)
            return;
        screen.ResetRewards();
        foreach (var reward in rewards)
        {
            if (Describe(reward) is var (icon, text))
                screen.SetReward(icon, text);
        }
    }

    /// <summary>A prize as the screen shows it; one of a kind that the screen does not know is left out.</summary>
    private (Sprite? Icon, string Text)? Describe(BattlePassReward reward) =>
        reward switch
        {
            BattlePassCurrencyRewardModel currency => iconStorage.Describe(currency),
            BattlePassUpgradeRewardModel upgrade => iconStorage.Describe(upgrade),
            _ => null,
        };

    private Action GrantOf(BattlePassReward reward) =>
        reward switch
        {
            BattlePassCurrencyRewardModel currency => GrantOf(currency.CurrencyType, (int)currency.GetRewardValue()),
            BattlePassUpgradeRewardModel upgrade => GrantOf(upgrade),
            _ => throw new ArgumentOutOfRangeException(nameof(reward), reward, "not a battle-pass prize"),
        };

    private Action GrantOf(CcyType currency, int amount) =>
        currency is >= CcyType.Soft and <= CcyType.RedFlash
            ? () => Profile.Credit(currency, amount)
            : throw new ArgumentOutOfRangeException(
                nameof(currency),
                currency,
                "the battle pass pays no such currency"
            );

    /// <summary>Percent boosts are multipliers that start at 1, so a prize of 10 percent adds 0.1.</summary>
    private Action GrantOf(BattlePassUpgradeRewardModel upgrade)
    {
        var value = upgrade.IsPercent ? upgrade.Value / 100f : upgrade.Value;
        var flat = (int)value;
        return (upgrade.UpgradeType, upgrade.IsPercent) switch
        {
            (EUpgrade.TrunkSize, false) => () => Boosts.TrunkSize.Value += flat,
            (EUpgrade.TrunkSize, true) => () => Boosts.TrunkSizeInPercent.Value += value,
            (EUpgrade.RobotSpeed, false) => () => Boosts.MoveSpeed.Value += flat,
            (EUpgrade.RobotSpeed, true) => () => Boosts.MoveSpeedInPercent.Value += value,
            (EUpgrade.AttackSpeed, false) => () => Boosts.CatchingSpeed.Value += flat,
            (EUpgrade.AttackSpeed, true) => () => Boosts.CatchingSpeedInPercent.Value += value,
            (EUpgrade.AttackRadius, false) => () => Boosts.AttackRadius.Value += flat,
            (EUpgrade.AttackRadius, true) => () => Boosts.AttackRadiusPercent.Value += value,
            (EUpgrade.TentaclesCount, _) => () => Boosts.TentaclesCount.Value += flat,
            (EUpgrade.EXPIncreaseBonus, _) => () => Boosts.ExpBonusInPercent.Value += value,
            (EUpgrade.EdibleResourcesMeatBonus, true) => () => Boosts.MeatBonusInPercent.Value += value,
            (EUpgrade.EdibleResourcesGearsBonus, true) => () => Boosts.GearsBonusInPercent.Value += value,
            // Bonuses of meat and gears come only in percent; a flat one is shown but adds nothing.
            (EUpgrade.EdibleResourcesMeatBonus or EUpgrade.EdibleResourcesGearsBonus, false) => () => { },
            _ => throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade.UpgradeType, "no boost of that kind"),
        };
    }
}
