/*
 * Builds the rating window, a row of five clickable stars under a picture of the robot. Star makes
 * one button with its RateUsStar component, and Build gives the buttons to the row and the
 * components to RateUsScreenView.
 */
namespace Content;

/// <summary>The prompt that asks once for a rating: a tap on a star is the rating.</summary>
internal static class RatingPrompt
{
    private const int StarCount = 5;

    public static UiScreen Build()
    {
        // The list pins down one set of stars, named Star1 to Star5. A lazy query would run Star
        // again for every reader, and the row and the view would then hold different objects.
        var stars = Enumerable.Range(1, StarCount).Select(Star).ToList();
        return Kit.Window(
                "ENJOYING TENDRIL?",
                Palette.Gold,
                Kit.Box("Robot", Kit.Sunburst(380), Kit.Icon(Sprites.Robot, 240)).Sized(380, 280),
                Kit.Text("How many stars would you give the robot?", 40),
                Kit.Row(stars.Select(star => star.SelectButton)).Spaced(18),
                Kit.Text("Tap a star to rate", 32).Tinted(Palette.Slate)
            )
            .Hosting(EScreen.RateUs, new RateUsScreenView { Stars = stars });
    }

    private static RateUsStar Star(int number)
    {
        var (empty, lit) = (Sprites.Named("star-empty"), Sprites.Star);
        var face = Kit.Icon(empty, 140);
        var button = face.Clickable().Named($"Star{number}");
        return button.Object.Add(
            new RateUsStar
            {
                SelectButton = button,
                Face = face,
                InactiveStar = empty,
                ActiveStar = lit,
            }
        );
    }
}
