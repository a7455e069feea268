namespace Content;

/// <summary>The two windows that sell what the player has just run short of.</summary>
internal static class TopUpWindows
{
    public static UiScreen Currency()
    {
        var offers = new Dictionary<CcyType, SceneObject>
        {
            [CcyType.Soft] = Offer(CcyType.Soft, "meat"),
            [CcyType.Gears] = Offer(CcyType.Gears, "gears"),
            [CcyType.PurpleFlash] = Offer(CcyType.PurpleFlash, "purple chips"),
            [CcyType.LightBlueFlash] = Offer(CcyType.LightBlueFlash, "blue chips"),
            [CcyType.RedFlash] = Offer(CcyType.RedFlash, "red chips"),
            [CcyType.WhiteFlash] = Offer(CcyType.WhiteFlash, "white chips"),
        };
        return Kit.Window("RUNNING SHORT?", Palette.Gold, offers.Values)
            .Hosting(EScreen.TopUpCurrencyScreen, new TopUpScreen { Offers = offers });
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

    private static SceneObject Offer(CcyType currency, string name) =>
        Kit.Column(
                Kit.Balances(currency, CcyType.Hard),
                Kit.Text($"Top up your {name} with gems."),
                Shelves.Of(currency)
            )
            .Inactive()
            .Object;
}
