/*
 * Builds the spotlight that shows claimed prizes: a sunburst, a heading, a row of blank reward
 * cards and a button. Build makes the cards through Cell, then gives the same cards to the row and
 * to the screen component, which so holds the icons and counts to fill.
 */
namespace Content;

/// <summary>What a claim of the battle pass paid, in a blaze of light.</summary>
internal static class BattlePassRewardsWindow
{
    /// <summary>As many as a track holds: its currencies and its boost.</summary>
    private const int Cells = BattlePassRow.CurrencySlots + 1;

    public static UiScreen Build()
    {
        // ToList matters: the cards are read twice, for the row and for the screen, and a lazy
        // query would make a new set each time. Three cards of 290 with two gaps of 36 take 942
        // across.
        var cells = Enumerable.Range(0, Cells).Select(_ => Cell()).ToList();
        var collect = Kit.Button("COLLECT", Palette.Go, 480, 150).Pinned(Anchor.Center, 0, -420);
        return Kit.Spotlight(
                Kit.Sunburst(1100).Pinned(Anchor.Center, 0, 140),
                Kit.Label("REWARDS CLAIMED!", 92).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 560),
                Kit.Row(cells.Select(cell => cell.Object)).Spaced(36).Pinned(Anchor.Center, 0, 120),
                collect
            )
            .Hosting(
                EScreen.BattlePassClaimedRewards,
                new BattlePassRewardScreen { RewardComponent = cells, CloseButton = [collect] }
            );
    }

    private static DailyRewardComponent Cell()
    {
        var icon = Kit.Icon(null, 200).Pinned(Anchor.Top, 0, -24);
        var text = Kit.Label("", 64).Within(260).Pinned(Anchor.Bottom, 0, 24);
        return Kit.Card(290, 340)
            .Holding(icon, text)
            .Object.Add(new DailyRewardComponent { IconImage = icon, RewardCount = text });
    }
}
