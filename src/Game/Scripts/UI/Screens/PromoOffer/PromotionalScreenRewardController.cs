namespace Game.UI;

/// <summary>Shows the timed offer's reward, and keeps its amount true while the player tops it up from the packs under it.</summary>
public interface IPromotionalScreenRewardController
{
    Observable<Unit> OnCollect { get; }
    void ShowReward(CcyType ccyType, float count);
}

/// <inheritdoc cref="IPromotionalScreenRewardController"/>
public sealed class PromotionalScreenRewardController(
    IUiNavigator uiNavigator,
    IconStorage iconStorage,
    GameProfile gameProfile
) : IPromotionalScreenRewardController, IInitializable, IDisposable
{
    private readonly SerialDisposable _watches = new();
    private IPromotionalScreenRewardView _promotionalScreenRewardView = null!;

    public Observable<Unit> OnCollect =>
        // What the packs add is shown, not paid, so the watches end before the reward is credited.
        _promotionalScreenRewardView.OnCollect.Do(_ => _watches.Disposable = null);

    public void Initialize() =>
        _promotionalScreenRewardView = (IPromotionalScreenRewardView)
            uiNavigator.GetScreen(EScreen.PromotionalRewardScreen)!;

    public void Dispose() => _watches.Dispose();

    public void ShowReward(CcyType ccyType, float count)
    {
        var view = _promotionalScreenRewardView;
        uiNavigator.Open(EScreen.PromotionalRewardScreen);
        view.SetReward(count);
        view.SetIcon(iconStorage.GetSprite(ccyType));
        view.ShowOffer(ccyType);

        var spentGems = gameProfile.HardCurrency.Pairwise().Where(gems => gems.Current < gems.Previous).Take(1);
        var topUp = Observable
            .Merge(Changes(gameProfile.SoftCurrency), Changes(gameProfile.GearsCurrency.Select(gears => (long)gears)))
            .Take(1);
        _watches.Disposable = new CompositeDisposable(
            spentGems.Subscribe(_ => view.HideOffers()),
            topUp.Subscribe(change => view.SetReward(count + change))
        );

        static Observable<long> Changes(Observable<long> balance) =>
            balance.Pairwise().Select(pair => pair.Current - pair.Previous);
    }
}
