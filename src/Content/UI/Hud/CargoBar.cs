/*
 * Builds the gauge of the hold, the row of counters above it and the messages that appear over it,
 * then hands them all to HudTrunkView. Build makes one counter for each entry of Cargo and keeps
 * them in a dictionary by currency, so the view can find the one to change. The parts nest in two
 * levels, a lift for the view and a root for the placement.
 */
namespace Content;

/// <summary>The gauge of the robot's hold, with a counter above it for each thing that is carried.</summary>
internal static class CargoBar
{
    /// <summary>
    /// Each entry gets one counter, and a repeated one would make ToDictionary throw. None stands
    /// for the quest's thing: it has no sprite of its own, so its counter starts with a null icon.
    /// </summary>
    private static readonly CcyType[] Cargo =
    [
        CcyType.None,
        CcyType.Soft,
        CcyType.Hard,
        CcyType.Gears,
        CcyType.WhiteFlash,
        CcyType.LightBlueFlash,
        CcyType.PurpleFlash,
        CcyType.RedFlash,
        CcyType.BattlePassValue,
    ];

    public static SceneObject Build()
    {
        // It stands over the play, and the labels over the world give way to it.
        var gauge = Kit.Bar(440, 60, Palette.Gold, out var fill)
            .Holding(
                Kit.Label("", 34).Filling(new Insets(56, 0, 16, 0)).As(out var caption),
                Kit.Icon(Sprites.Cargo, 88).CenteredOn(Anchor.Left, 14)
            )
            .With(new ScreenPanel());
        // The endless sign shares a group with the gauge and starts hidden. The view gets both, to
        // show one in place of the other.
        var endless = Kit.Label("∞", 64).Inactive();
        var gaugeGroup = Kit.Group("Gauge", gauge, endless);

        var counters = Cargo.ToDictionary(
            cargo => cargo,
            cargo =>
                (
                    Root: Kit.Amount(cargo == CcyType.None ? null : Sprites.Of(cargo), out var count, 42).Object,
                    Text: count
                )
        );
        var carried = Kit.Row(counters.Values.Select(counter => counter.Root)).Spaced(22).Pinned(Anchor.Center, 0, 76);

        // Both warnings start unseen and stand in the same place, so they would cover each other
        // if played together.
        var (full, noRoom) = (Warning("CARGO FULL!"), Warning("NOT ENOUGH ROOM!"));
        var struggle = Hud.RisingMessage("Too strong!");
        var root = Kit.Box("Cargo", gaugeGroup, carried, full, noRoom, struggle);
        // The two places differ only in height, 660 or 1090, and the component sits on the root.
        root.With(
            new HudTrunkAbTest
            {
                DefaultPlace = Kit.AtHeight(660),
                OverTheHeroPlace = Kit.AtHeight(1090),
                TrunkFillCanvasGroup = gaugeGroup,
            }
        );
        // The view gets the outer lift and the placement component the inner root, so moving the
        // one does not overwrite the position of the other. The quest icon is looked up in the
        // None counter, which therefore has to contain an Image even without a sprite.
        return Kit.Layer("Cargo Bar", Kit.Layer("Lift", root).As(out var lift))
            .With(
                new HudTrunkView
                {
                    TrunkRoot = lift.RectTransform,
                    TrunkFill = fill,
                    TrunkFillText = caption,
                    TrunkFullEffect = root.Add(new UiTrunkFullEffect { Full = full, NotEnoughCap = noRoom }),
                    HardSandEffect = struggle,
                    CommonTrunk = gauge.Object,
                    InfiniteTrunk = endless.Object,
                    Counters = counters,
                    QuestResource = counters[CcyType.None].Root.FindInChildren<Image>()!,
                    DefaultColor = Palette.Gold,
                    FullColor = Palette.Alarm,
                }
            );
    }

    private static Label Warning(string text) =>
        Kit.Label(text, 60).Tinted(Palette.Alarm.Lighter(0.15f) with { A = 0 }).Pinned(Anchor.Center, 0, 160);
}
