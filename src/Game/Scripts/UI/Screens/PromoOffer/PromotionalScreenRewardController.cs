namespace Game.UI;

/// <summary>Shows the timed offer's reward, with packs of its currency under it until the player buys one.</summary>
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

    public Observable<Unit> OnCollect => _promotionalScreenRewardView.OnCollect.Do(_ => _watches.Disposable = null);

    public void Initialize() =>
        _promotionalScreenRewardView = (IPromotionalScreenRewardView)
            uiNavigator.GetScreen(EScreen.PromotionalRewardScreen)!;

    public void Dispose() => _watches.Dispose();

    public void ShowReward(CcyType ccyType, float count)
    {
        var view = _promotionalScreenRewardView;
        uiNavigator.Announce(EScreen.PromotionalRewardScreen);
        view.SetReward(count);
        view.SetIcon(iconStorage.GetSprite(ccyType));
        view.ShowOffer(ccyType);

        // Gems spent on a pack take the packs away. What a pack, or anything else, adds to the wallet meanwhile is
        // the wallet's: the screen shows the gift alone, which is what collecting it pays.
        _watches.Disposable = gameProfile
            .HardCurrency.Pairwise()
            .Where(gems => gems.Current < gems.Previous)
            .Take(1)
            .Subscribe(_ => view.HideOffers());
    }
}
