/*
 * Builds the main screen of the battle pass: a head with the player's standing, two track titles
 * and a recycled list of levels. Build sets up the list first, with BattlePassRow.Build as the
 * maker of its rows, then calls Head, which returns its changing parts in a HeadParts. Those parts
 * go to BattlePassMainScreen together with the info screen that the caller has built, so the info
 * window has to be made before this one.
 */
namespace Content;

/// <summary>
/// The battle pass: where the player stands and how long is left at the top, then every level with its free and
/// premium prizes in a long list.
/// </summary>
internal static class BattlePassWindow
{
    /// <summary>
    /// BattlePassInfoWindow heads its window with this too, so a change here shows in both.
    /// </summary>
    public const string Title = "RIREZI ZIZAROZ";

    /// <summary>
    /// The heights build on each other: the head takes 300, the tracks start at 330 and the list at
    /// 396. The head hangs 18 below the top and so ends at 318, which leaves 12 before the tracks.
    /// </summary>
    private const float HeadHeight = 300;
    private const float TracksTop = HeadHeight + 30;
    private const float ListTop = TracksTop + 66;

    public static UiScreen Build(BattlePassInfoScreen info)
    {
        // The list starts empty and without size. The scroller gets a factory for rows rather than
        // ready rows, so no level is built here.
        var list = Kit.Box("Levels").Sized(0, 0);
        var scroll = Kit.Scroll(list).Stretched(new Insets(0, ListTop, 0, 0));
        var recycling = scroll.Object.Add(new RecyclingList { ScrollView = scroll });
        scroll.With(new BattlePassContentScroller { MainScroller = recycling, CellView = new(BattlePassRow.Build) });

        var head = Head(out var parts);
        // The 212 is the middle of a row's block: 20 from the edge plus half of 384. The titles
        // are 64 high and centred at 358, so they end at 390, where the wash of 6 begins; the list
        // follows at 396.
        var body = Kit.Layer(
            "Body",
            head.Pinned(Anchor.Top, 0, -18),
            TrackTitle("FREE", Palette.Go).CenteredOn(Anchor.TopLeft, 212, -TracksTop - 28),
            TrackTitle("PREMIUM", Palette.Gold).CenteredOn(Anchor.TopRight, -212, -TracksTop - 28),
            Kit.Wash(Palette.Mist).Across(Anchor.Top, 6, -ListTop + 6),
            scroll
        );
        return Kit.Page(Title, Palette.Gem, body)
            .Hosting(
                EScreen.BattlePassMain,
                new BattlePassMainScreen
                {
                    DisablePremiumPassCrown = parts.LockedCrown,
                    EnablePremiumPassCrown = parts.OwnedCrown,
                    SlicedFilledImage = parts.Fill,
                    Level = parts.Level,
                    FillValue = parts.Points,
                    Timer = parts.Timer,
                    BattlePassInfoScreen = info,
                    GetPassButton = parts.GetPass,
                    InfoButton = parts.Info,
                }
            );
    }

    private static Image Head(out HeadParts parts)
    {
        var level = Kit.Label("1", 72).Within(130).Pinned(Anchor.Center, 0, 2);
        var star = Kit.Box(
                "Pass Level",
                Kit.Icon(Sprites.Star, 190).Holding(level),
                Kit.Text("LEVEL", 32).Pinned(Anchor.Bottom, 0, -30)
            )
            .Sized(190, 190)
            .CenteredOn(Anchor.Left, 130, 16);

        var bar = Kit.Bar(400, 64, Palette.Gem, out var fill)
            .Holding(Kit.Label("0 / 0", 34).Filling(new Insets(12, 0, 12, 4)).As(out var points));
        var progress = Kit.Column(
                Kit.Text("Catch marked humans for points", 28).Tinted(Palette.Slate),
                Kit.Row(Kit.Icon(Sprites.PassPoint, 64), bar).Spaced(8),
                Kit.Row(Kit.Icon(Sprites.Clock, 46), Kit.Text("", 38).As(out var timer)).Spaced(10)
            )
            .Spaced(12)
            .CenteredOn(Anchor.Center, 10, 8);

        // Both crowns stand in the same place and neither is hidden here. The screen gets the two
        // of them and the button to show what fits the player's pass.
        var locked = Kit.Icon(Sprites.Named("pass-crown-locked"), 130).Pinned(Anchor.Top, 0, -6);
        var owned = Kit.Box(
                "Owned Crown",
                Kit.Sunburst(220, Palette.Gold.Lighter(0.4f)),
                Kit.Icon(Sprites.Named("crown"), 150),
                Kit.Label("PREMIUM", 34).Tinted(Palette.Gold).Pinned(Anchor.Bottom, 0, -44)
            )
            .Sized(150, 150)
            .Pinned(Anchor.Top, 0, -20);
        var getPass = Kit.Button("GET PREMIUM", Palette.Gold, 230, 96).Named("GetPremium").Pinned(Anchor.Bottom, 0, 10);
        var crown = Kit.Box("Crown", locked, owned, getPass).Sized(240, 270).CenteredOn(Anchor.Right, -136, 0);

        var info = Kit.IconButton("Info", Sprites.Named("info"), Palette.Info, 80).Pinned(Anchor.TopLeft, 14, -14);
        // The arguments go by position, and three of them are labels and two are scene objects. A
        // swap among those still compiles, but sends values to the wrong place.
        parts = new HeadParts(level, fill, points, timer, locked.Object, owned, getPass, info);
        return Kit.Well(Kit.ContentWidth + 40, HeadHeight).Holding(star, progress, crown, info);
    }

    private static Image TrackTitle(string text, Color color) =>
        Kit.Picture(Plates.Panel(color, 24), 300, 64).Holding(Kit.Label(text, 38).Filling(new Insets(12, 2, 12, 10)));

    private sealed record HeadParts(
        Label Level,
        Image Fill,
        Label Points,
        Label Timer,
        SceneObject LockedCrown,
        SceneObject OwnedCrown,
        Button GetPass,
        Button Info
    );
}
