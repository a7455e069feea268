/*
 * Builds the level panel that the farm and the black market share: the building now on the left,
 * the building next on the right, and the hint, progress bar and gem button between them. Nothing
 * is filled in here; the labels and icons start blank and are handed to UIBuildingLevelView. Pips
 * and PipLooks are also used by the black market's lock covers.
 */
namespace Content;

/// <summary>A building as it is and as it will be, with the way from one to the other between them.</summary>
internal static class BuildingLevelPanel
{
    private const int Levels = 5;

    public static LevelSprite PipLooks { get; } =
        new(new Dictionary<bool, Sprite> { [true] = Sprites.Star, [false] = Sprites.Named("star-empty") });

    public static Image Build(EUpgrade building, Sprite picture, string hint)
    {
        // Two separate elements, because each has its own picture and pips. Their order must match
        // LevelElements below: now first, next second.
        var (now, next) = (Element(), Element());
        var buy = Kit.Button(
            "Level up",
            Palette.Gem,
            300,
            96,
            Kit.Row(Kit.Icon(Sprites.Gem, 52).As(out var gem), Kit.Label("", 40).As(out var cost)).Spaced(8)
        );
        var middle = Kit.Column(
                Kit.Paragraph(hint, 400, 72, 28).Tinted(Palette.Slate),
                Kit.Bar(390, 48, Palette.Gold, out var fill).Holding(Kit.Label("", 30).As(out var progress)),
                buy
            )
            .Spaced(8);
        return Kit.Well(Kit.ContentWidth, 260)
            .Named(building.ToString())
            .Holding(now.Pinned(Anchor.Left, 20), middle, next.Pinned(Anchor.Right, -20))
            .With(
                new UIBuildingLevelInstaller { Upgrade = building },
                new UIBuildingLevelView
                {
                    BuyButton = buy,
                    BuyButtonCost = cost,
                    BuyButtonIco = gem.Object,
                    ProgressSlider = fill,
                    ProgressText = progress,
                    LevelElementSpritesBuilding = [picture],
                    LevelElements = [now, next],
                }
            );
    }

    /// <summary>
    /// The icons are gathered into an array before the row takes them. A lazy sequence would make
    /// new icons each time it was read, and the caller would then hold images that are not the ones
    /// on screen.
    /// </summary>
    public static StackLayout Pips(out Image[] pips) =>
        Kit.Row(pips = [.. Enumerable.Range(0, Levels).Select(_ => Kit.Icon(null, 40))]).Spaced(0);

    private static UIBuildingLevelViewElement Element() =>
        Kit.Column(Kit.Icon(null, 160).As(out var picture), Pips(out var pips))
            .Spaced(6)
            .Object.Add(
                new UIBuildingLevelViewElement
                {
                    BuildingImage = picture,
                    LevelImages = pips,
                    LevelSprites = PipLooks,
                }
            );
}
