namespace Game.UI;

/// <summary>Shows its object from level 2 on, for as long as the player is not subscribed.</summary>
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
        // A plan that runs out gives the button back, but not before its level.
        isSubscribed.Subscribe(subscribed => Object.SetActive(!subscribed && level.Value >= FirstLevel)).AddTo(this);
    }
}
