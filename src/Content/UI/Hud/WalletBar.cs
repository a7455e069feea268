/*
 * Builds the row of currency counters and a flight of icons for each, which ends at that counter's
 * icon. The constructor registers the counters' flights by currency and gives two of them to the
 * HUD view. Attractor then adds the flights that have no counter and passes the whole set to the
 * effects service.
 */
namespace Content;

/// <summary>The three counters at the top of the HUD, and the flights of icons that end at them.</summary>
internal sealed class WalletBar
{
    private static readonly CcyType[] Flashes =
    [
        CcyType.LightBlueFlash,
        CcyType.PurpleFlash,
        CcyType.WhiteFlash,
        CcyType.RedFlash,
    ];
    /// <summary>
    /// A currency registered twice keeps only the later flight here.
    /// </summary>
    private readonly Dictionary<CcyType, IUiGetCoinEffectView> _flights = [];

    public WalletBar(ISceneNode flights, ShopPage shop)
    {
        // The counters come first, because each call also registers the flight that the view looks
        // up by key below.
        Meat = shop.Shortcut(CcyType.Soft, Counter(CcyType.Soft, 236, flights, out var meat));
        Gems = shop.Shortcut(CcyType.Hard, Counter(CcyType.Hard, 200, flights, out var gems));
        var gearsCounter = shop.Shortcut(CcyType.Gears, Counter(CcyType.Gears, 200, flights, out var gears));
        // The offset comes from the same insets that place the numbers, 80 on the left and 16 on
        // the right, so the two stay in step.
        var wallet = Kit.Row(Meat, Gems, gearsCounter)
            .Spaced(12)
            .Named("Wallet")
            .With(new ResourceSizeFitter { IconOffset = Kit.CounterTextInsets.Total.X, Texts = [meat, gems, gears] });
        View = wallet.Object.Add(
            new HudCurrencyView
            {
                SoftCurrencyText = meat,
                HardCurrencyText = gems,
                GearsCurrencyText = gears,
                SoftCurrencyRewardEffect = _flights[CcyType.Soft],
                HardCurrencyRewardEffect = _flights[CcyType.Hard],
            }
        );
    }

    public HudCurrencyView View { get; }
    public Button Meat { get; }
    public Button Gems { get; }

    /// <summary>A burst of icons from the middle of the screen to a target, which pulses as they land.</summary>
    public static UiGetCoinEffect Flight(Sprite? icon, ISceneNode target, int coins = 40)
    {
        // The layer both hosts the effect and serves as its default start.
        var layer = Kit.Layer($"Flight of {icon?.Name ?? "items"}");
        return layer.Add(
            new UiGetCoinEffect
            {
                CoinTemplate = new(() => Kit.Icon(icon, 76)),
                DefaultStartTransform = layer.Transform,
                DefaultTargetTransform = target.Transform,
                MaxCoin = coins,
            }
        );
    }

    /// <summary>Flashes have no counter of their own, so they fly to where they are spent.</summary>
    public MainHUDAttractorFXService Attractor(ISceneNode flights, ISceneNode flashesGoTo)
    {
        // All four flashes share this one target.
        var spendingPoint = Kit.Box("Flash Target").Under(flashesGoTo);
        foreach (var flash in Flashes)
            _flights[flash] = Flight(Sprites.Of(flash), spendingPoint).Under(flights);
        var questPoint = Kit.Box("Quest Item Target").CenteredOn(Anchor.TopLeft, 100, -240).Under(flights);
        // Quest items go under None with no sprite, so their icons are blank until given one.
        _flights[CcyType.None] = Flight(null, questPoint).Under(flights);
        return new MainHUDAttractorFXService { Effects = _flights };
    }

    private SceneObject Counter(CcyType currency, float width, ISceneNode flights, out Label count)
    {
        var counter = Kit.Counter(currency, width, out var icon, out count);
        // The counter's own icon supplies both the flying sprite and the place to land.
        _flights[currency] = Flight(icon.Sprite, icon).Under(flights);
        return counter;
    }
}
