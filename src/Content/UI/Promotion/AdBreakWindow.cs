/*
 * Lays out the ad countdown and keeps hold of the three parts that must change later: the bar's
 * fill, the seconds and the reward count. They go to an AdBreakView hosted under EScreen.AdBreak,
 * and no timer runs here, so "5" and "0" are just the texts at the start.
 */
namespace Content;

/// <summary>The countdown to an ad, with the meat that it pays.</summary>
internal static class AdBreakWindow
{
    public static UiScreen Build()
    {
        // Kept in a local because the same label is both a row of the window and the view's
        // TimerText.
        var seconds = Kit.Text("5", 150).Within(300);
        var timer = Kit.Bar(760, 56, Palette.Gold, out var fill);
        var bonus = Kit.Well(Kit.ContentWidth, 200, Palette.Mist)
            .Holding(
                Kit.Column(
                        Kit.Text("Watch it and get", 40).Tinted(Palette.Slate),
                        Kit.Row(Kit.Icon(Sprites.Meat, 96), Kit.Text("0", 72).As(out var reward)).Spaced(16)
                    )
                    .Spaced(4)
            );
        return Kit.Window(
                "AD BREAK",
                Palette.Menu,
                Kit.Row(Kit.Icon(Sprites.Ad, 120), Kit.Text("An ad starts in", 52)).Spaced(20),
                seconds,
                timer,
                bonus
            )
            .Hosting(
                EScreen.AdBreak,
                new AdBreakView
                {
                    Slider = fill,
                    TimerText = seconds,
                    RewardCountText = reward,
                }
            );
    }
}
