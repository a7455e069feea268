/*
 * Lays out the screen for a gift that has been won, with a hidden group of packs below it for each
 * currency in WithPacks. The view gets the groups keyed by currency, so that the one that fits the
 * gift can be switched on. The icon and the amount start blank and are handed over to be filled.
 */
namespace Content;

/// <summary>The timed offer's gift in a blaze of light, with packs of its currency to add to it.</summary>
internal static class PromotionalRewardWindow
{
    /// <summary>
    /// These become the keys of IapContainers, so a repeated entry would make ToDictionary throw.
    /// CcyType.Hard is among the gifts of PromotionalWindow but not here, so a lookup for it finds
    /// no group.
    /// </summary>
    private static readonly CcyType[] WithPacks =
    [
        CcyType.Soft,
        CcyType.Gears,
        CcyType.LightBlueFlash,
        CcyType.PurpleFlash,
    ];

    public static UiScreen Build()
    {
        var offers = WithPacks.ToDictionary(currency => currency, Packs);
        var offersContainer = Kit.Column([Kit.Label("Want more? Add a pack for gems.", 40), .. offers.Values])
            .Spaced(18)
            .Pinned(Anchor.Center, 0, -210);
        var rays = Kit.Sunburst(900).Pinned(Anchor.Center, 0, 470);
        var collect = Kit.Button("COLLECT", Palette.Go, 480, 150).Pinned(Anchor.Center, 0, -720);
        return Kit.Spotlight(
                Kit.Label("YOUR GIFT!", 92).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 800),
                rays,
                Kit.Icon(null, 340).Pinned(Anchor.Center, 0, 480).As(out var icon),
                Kit.Label("", 96).Pinned(Anchor.Center, 0, 230).As(out var amount),
                offersContainer,
                collect
            )
            .Hosting(
                EScreen.PromotionalRewardScreen,
                new PromotionalScreenRewardView
                {
                    // Collecting is also the way out.
                    CloseButton = [collect],
                    IapOffersContainer = offersContainer.Object,
                    IapContainers = offers,
                    RewardCount = amount,
                    Icon = icon,
                    Collect = collect,
                }
            );
    }

    /// <summary>
    /// Starts inactive, because the four groups share one column and would otherwise stand there
    /// together.
    /// </summary>
    private static SceneObject Packs(CcyType currency) =>
        Kit.Column(Kit.Balances(currency, CcyType.Hard), Shelves.Of(currency)).Spaced(18).Inactive().Object;
}
