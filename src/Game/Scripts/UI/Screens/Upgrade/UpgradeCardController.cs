namespace Game.UI;

/// <summary>
/// What every upgrade card does: sells its next level, tells a player who is short what is missing and offers a
/// top-up, and now and then offers the level for an ad instead, but never twice without a purchase in between.
/// </summary>
public abstract class UpgradeCardController(UpgradeCard card) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    /// <summary>The last purchase left the player short of the next.</summary>
    private bool _isCanGetFree;
    private bool _isFreeLimitExpired;

    protected IUiUpgradeElementView View => card.UpgradeView;
    protected EUpgrade Type => card.Type;
    protected GameProfile Profile => card.GameProfile;
    protected int Level => Profile.Upgrades[Type].Value;

    protected abstract string AdPlacement { get; }

    /// <summary>The currency on the buy button.</summary>
    protected abstract CcyType Currency { get; }

    /// <summary>The next level's price in <see cref="Currency"/>.</summary>
    protected abstract int Price { get; }

    /// <summary>The share of the price that a player may lack and still be offered the level for an ad.</summary>
    protected abstract float FreeShortfall { get; }
    protected abstract bool IsMax { get; }

    /// <summary>The balances cover every currency of the price.</summary>
    protected abstract bool CanPay { get; }

    /// <summary>The level of the building, where that caps the upgrade.</summary>
    protected virtual EUpgrade CappedBy => Type;

    /// <summary>A price in several currencies is never waived.</summary>
    protected virtual bool IsSinglePrice => true;

    /// <summary>How much of each currency of the price the player lacks, in the price's order.</summary>
    protected virtual IEnumerable<UpgradeCost> Shortfall => [new(Currency, Price)];

    protected bool HasMoney => Profile.Balance(Currency) >= Price;

    private bool IsNearlyAffordable =>
        !HasMoney && IsSinglePrice && 1 - (float)Profile.Balance(Currency) / Price <= FreeShortfall;

    public void Initialize()
    {
        if (card.Disabled)
        {
            View.SetActive(false);
            return;
        }
        View.OnBuy.Subscribe(OnBuyClicked).AddTo(_lifetimeDisposables);
        View.OnFree.Subscribe(() => card.AdsManager.ShowReward(AdPlacement, OnAdOver)).AddTo(_lifetimeDisposables);

        var balances = Enum.GetValues<CcyType>()
            .Where(type => type is >= CcyType.Soft and <= CcyType.RedFlash)
            .Select(Profile.ObserveBalance);
        Observable
            .CombineLatest(balances)
            .CombineLatest(
                card.RemoteConfig.IsRemoteConfigsReady,
                View.IsBlocked,
                Profile.Upgrades[Type],
                Profile.Upgrades[CappedBy],
                (_, _, _, _, _) => Unit.Default
            )
            .Subscribe(SetView)
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    protected abstract void Buy();

    protected abstract void GrantFree();

    /// <summary>Shows the level, and below the top the price and what the next level gives.</summary>
    protected abstract void ShowValues();

    private void OnBuyClicked()
    {
        if (!CanPay)
        {
            card.TopUpScreenController.ShowShortfall([
                .. Shortfall
                    .Select(share => share with { Cost = (int)Math.Max(0, share.Cost - Profile.Balance(share.Type)) })
                    .Where(share => share.Cost > 0),
            ]);
            return;
        }
        _isFreeLimitExpired = false;
        Buy();
        _isCanGetFree = !IsMax && !HasMoney && IsSinglePrice;
        SetView();
    }

    private void OnAdOver(bool wasWatched)
    {
        if (!wasWatched)
            return;
        (_isCanGetFree, _isFreeLimitExpired) = (false, true);
        GrantFree();
    }

    private void SetView()
    {
        var isMax = IsMax;
        View.SetMax(isMax);
        View.SetFillColor(isMax);
        View.SetCcyIconActive(Currency);
        ShowValues();
        if (isMax)
            return;

        _isCanGetFree &= !HasMoney;
        View.SetHasMoneyButtonInteractable(CanPay);
        // A button that looks ready has all of its price there, not just the currency on it.
        View.SetHasMoneyColor(CanPay);
        View.SetFreeUpgradeButtonActive(_isCanGetFree || !_isFreeLimitExpired && IsNearlyAffordable);
    }
}

/// <summary>One card, and the services that every kind of card needs.</summary>
/// <param name="Disabled">The card stands for no upgrade, and hides itself.</param>
public sealed record UpgradeCard(
    IUiUpgradeElementView UpgradeView,
    EUpgrade Type,
    bool Disabled,
    GameProfile GameProfile,
    IADSService AdsManager,
    ITopUpScreenController TopUpScreenController,
    IRemoteConfig RemoteConfig
);
