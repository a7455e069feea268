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
        uiNavigator.Announce(EScreen.BattlePassClaimedRewards);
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
            BattlePassUpgradeRewardModel upgrade => BattlePassBoost.GrantOf(() => Boosts, upgrade),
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
}
