namespace Game.UI;

/// <summary>
/// Shows its object once the hero reaches level 2, for as long as the player is not subscribed, and again at any
/// level when a plan ends.
/// </summary>
public sealed class HUDSubscriptionButton : Component
{
    private const int FirstLevel = 2;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    protected override void OnInjected()
    {
        var (level, isSubscribed) = (_gameProfile.HeroLevel, _gameProfile.Offer.IsSubscribed);
        level
            .Skip(1)
            .Where(reached => reached >= FirstLevel && !isSubscribed.Value)
            .Subscribe(_ => Object.SetActive(true))
            .AddTo(this);
        isSubscribed.Skip(1).Subscribe(subscribed => Object.SetActive(!subscribed)).AddTo(this);
        Object.SetActive(!isSubscribed.Value && level.Value >= FirstLevel);
    }
}
