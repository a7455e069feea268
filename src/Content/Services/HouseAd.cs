/*
 * Builds the canvas of the house ad and lists the games it can show. Build captures the picture,
 * buttons and timer as it lays them out, then hands them to a LocalAd on the same object.
 * LocalServices registers it as a template, with Games as the entries.
 */
using Vantrel.Master;
using static Content.Kit;

namespace Content;

/// <summary>The house ad's template, and the games it advertises.</summary>
public static class HouseAd
{
    public static IReadOnlyList<LocalAd.Ads> Games =>
        [Entry("house-ad-dig", "com.vantrel.dig"), Entry("house-ad-hop", "com.vantrel.hop")];

    /// <summary>
    /// The backdrop comes first so that the close button lies over it and gets its own clicks. It
    /// starts without a picture, since the pictures come with the entries, and the canvas starts
    /// inactive.
    /// </summary>
    public static LocalAd Build(IReadOnlyList<LocalAd.Ads> entries) =>
        ScreenCanvas(
                "HouseAd",
                LocalServices.AdOrder,
                AdParts.Backdrop(null, out var link).As(out var picture),
                AdParts.Mark("AD"),
                Pill(860, 100)
                    .Pinned(Anchor.Bottom, 0, 40)
                    .Holding(Label("Also from the makers of Tendril").Filling(20)),
                Pill(104, 104).InCloseCorner().Holding(Label("0", 56).As(out var timer)),
                AdParts.CloseButton().As(out var close)
            )
            .Inactive()
            .Object.Add(
                new LocalAd
                {
                    AdImage = picture,
                    AdButton = link,
                    CloseAdButton = close,
                    TimerText = timer,
                    Entries = entries,
                }
            );

    /// <summary>The pictures are square with their subject in the middle, so one serves both orientations.</summary>
    private static LocalAd.Ads Entry(string picture, string identifier) =>
        new(Sprites.Named(picture), Sprites.Named(picture), identifier);
}
