/*
 * Builds two windows for a player who cannot afford something: Currency offers packs paid for with
 * gems, and Gems offers the gem packs themselves. Currency prepares an offer for each entry of
 * Currencies in advance and gives them all to TopUpScreen, keyed by currency.
 */
namespace Content;

/// <summary>The two windows that sell what the player has just run short of.</summary>
internal static class TopUpWindows
{
    private const string Chips = "Some humans carry chips.";

    /// <summary>
    /// The keys decide which offers exist, and each one needs a case in Shelves.Of. Hard is absent
    /// because gems have a window of their own.
    /// </summary>
    private static readonly Dictionary<CcyType, CurrencyName> Currencies = new()
    {
        [CcyType.Soft] = new("meat", "meat"),
        [CcyType.Gears] = new("gear", "gears"),
        [CcyType.PurpleFlash] = new("purple chip", "purple chips", Chips),
        [CcyType.LightBlueFlash] = new("blue chip", "blue chips", Chips),
        [CcyType.RedFlash] = new("red chip", "red chips", Chips),
        [CcyType.WhiteFlash] = new("white chip", "white chips", Chips),
    };

    public static UiScreen Currency()
    {
        // The dictionary holds the same objects that go into the window, so TopUpScreen can find
        // the offer for a currency by its key.
        var offers = Currencies.ToDictionary(
            currency => currency.Key,
            currency => Offer(currency.Key, currency.Value.Many)
        );
        var need = Kit.Paragraph("", Kit.ContentWidth, 100).Tinted(Palette.Alarm);
        return Kit.Window("RUNNING SHORT?", Palette.Gold, [need, .. offers.Values])
            .Hosting(
                EScreen.TopUpCurrencyScreen,
                new TopUpScreen
                {
                    Offers = offers,
                    Shortfall = need,
                    Currencies = Currencies,
                }
            );
    }

    public static UiScreen Gems() =>
        Kit.Window(
                "MORE GEMS",
                Palette.Gem,
                Kit.Balances(CcyType.Hard),
                Kit.Text("You need more gems for that."),
                Shelves.Of(CcyType.Hard)
            )
            .Hosting(EScreen.TopUpIAPScreen, new TopUpScreen());

    /// <summary>
    /// An offer starts inactive, since otherwise all six would stand in the window at once. It
    /// shows the gem balance too, as its packs are paid for in gems.
    /// </summary>
    private static SceneObject Offer(CcyType currency, string name) =>
        Kit.Column(
                Kit.Balances(currency, CcyType.Hard),
                Kit.Text($"Top up your {name} with gems."),
                Shelves.Of(currency)
            )
            .Inactive()
            .Object;
}
