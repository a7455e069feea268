namespace Content;

/// <summary>How the battle pass works, and how long it runs. It opens when the event starts.</summary>
internal static class BattlePassInfoWindow
{
    /// <summary>Where the window's emblem stands, from the middle of the window's setting.</summary>
    private static readonly Vector2 EmblemPlace = new(0, 431);

    public static BattlePassInfoScreen Build()
    {
        var timer = Kit.Text("", 44);
        var start = Kit.Button("LET'S GO", Palette.Go, 420, 130);
        var emblem = Kit.Box(
                "Emblem",
                Kit.Sunburst(420, Palette.Gem.Lighter(0.5f)),
                Kit.Icon(Sprites.Named("pass-emblem"), 260)
            )
            .Sized(420, 270);
        // The rules show only once the emblem has landed, so that it never flies or shakes over their words.
        var rules = Kit.Column(
                emblem,
                Kit.Text("A new event has begun!", 48),
                Kit.Column(
                        Step(Sprites.Human, "Humans marked with ! carry pass points. Catch them!"),
                        Step(Sprites.PassPoint, "Points raise your pass level, and each level holds prizes."),
                        Step(Sprites.Gift, "Claim the free prize of every level you reach."),
                        Step(Sprites.Named("crown"), "The premium pass adds a second, bigger prize to every level."),
                        Step(Sprites.Named("pass-compass"), "The compass points the way to marked humans.")
                    )
                    .Spaced(14)
            )
            .Spaced(28)
            .Named("Rules")
            .Object.Add(new CanvasGroup());
        var window = Kit.Window(
            BattlePassWindow.Title,
            Palette.Gem,
            rules,
            Kit.Row(Kit.Icon(Sprites.Clock, 56), Kit.Text("Ends in", 40).Tinted(Palette.Slate), timer).Spaced(14),
            start
        );
        window.Setting.Holding(Entrance(rules));
        return window.Hosting(
            EScreen.BattlePassInfo,
            new BattlePassInfoScreen { Timer = timer, CloseButton = [start] }
        );
    }

    /// <summary>
    /// The emblem rises from below, shakes as its light swells, and settles on the window's own emblem, which then
    /// takes its place as the rules fade in.
    /// </summary>
    private static CanvasGroup Entrance(CanvasGroup rules)
    {
        var light = Kit.Sunburst(1270, Palette.Gem.Lighter(0.5f));
        var flying = Kit.Box("Flying Emblem", light, Kit.Icon(Sprites.Named("pass-emblem"), 260)).Sized(420, 270);
        var entrance = Kit.Group("Entrance", flying);
        return entrance.With(
            new RireziZizarozOpenAnimation
            {
                Target = flying.RectTransform,
                TargetFx = light.RectTransform,
                AnimationGroup = entrance,
                ContentGroup = rules,
                StartAnchorPos = new(0, -1100),
                StartScale = new(0.3f, 0.3f),
                MiddleAnchorPos = new(0, 40),
                EndAnchorPos = EmblemPlace,
                EndScale = Vector2.One,
            }
        );
    }

    private static Image Step(Sprite icon, string text) =>
        Kit.Well(Kit.ContentWidth, 112)
            .Holding(
                Kit.Icon(icon, 84).CenteredOn(Anchor.Left, 64),
                Kit.Paragraph(text, 700, 96, 34).Justified(Anchor.Left).Pinned(Anchor.Left, 126)
            );
}
