namespace Content;

/// <summary>A subscriber's gems and keys of the day, in a blaze of light, with the button that takes them.</summary>
internal static class DailyRewardWindow
{
    /// <summary>The day's gems, three kinds of key, and from the ninth day the further gems.</summary>
    private const int Rows = 5;

    public static UiScreen Build()
    {
        var rows = Enumerable.Range(0, Rows).Select(_ => Row()).ToArray();
        var collect = Kit.Button("COLLECT", Palette.Go, 480, 150).Pinned(Anchor.Center, 0, -640);
        return Kit.Spotlight(
                Kit.Sunburst(1200).Pinned(Anchor.Center, 0, 60),
                Kit.Label("DAILY REWARD", 92).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 660),
                Kit.Label("Thank you for being a VIP!", 48).Pinned(Anchor.Center, 0, 560),
                Kit.Column(rows.Select(row => row.Object)).Spaced(20).Pinned(Anchor.Center, 0, -20),
                collect
            )
            .Hosting(EScreen.DailyReward, new DailyRewardScreen { CollectButton = collect, RewardRows = rows });
    }

    private static DailyRewardComponent Row() =>
        Kit.Card(560, 124)
            .Holding(
                Kit.Icon(null, 100).Pinned(Anchor.Left, 40).As(out var icon),
                Kit.Label("", 64).Within(340).Justified(Anchor.Left).Pinned(Anchor.Left, 170, 4).As(out var count)
            )
            .Inactive()
            .Object.Add(new DailyRewardComponent { IconImage = icon, RewardCount = count });
}
