namespace Content;

/// <summary>The window of the ad-funded offer: a bar of five ads, each with the gems it pays.</summary>
internal static class MovieNightWindow
{
    private const int Steps = 5;

    public static UiScreen Build()
    {
        var steps = Enumerable.Range(1, Steps).Select(Step).ToList();
        var watch = Kit.AdButton("Watch", "WATCH", 480, 140);
        var time = OfferWindow.TimeLeft(out var timer);
        var window = Kit.Window(
            "MOVIE NIGHT",
            Palette.Slate,
            OfferWindow.Stage("offer-movie-night", Palette.Slate, "Five spooky trailers, five piles of gems"),
            Kit.Row(steps.Select(step => step.Root)).Spaced(14).Named("Steps"),
            time,
            watch
        );
        // A ghost that has slipped out of the film and drifts about beside the screen.
        var ghost = Kit.Icon(Sprites.Named("offer-ghost"), 120).CenteredOn(Anchor.Center, 330, 220);
        window.Setting.Holding(
            ghost.With(
                new IKTargetChaseAnimation
                {
                    Target = ghost.Transform,
                    ChaseRadius = 40,
                    ChaseDuration = 1.6f,
                }
            )
        );
        return window.Hosting(
            EScreen.HorrorMovieNight,
            new HorrorMovieNightPromoScreen
            {
                UseButton = watch,
                Timer = timer,
                PartRewardValues = [.. steps.Select(step => step.Gems)],
                FilledParts = [.. steps.Select(step => step.Fill)],
                FillPartDuration = 0.6f,
            }
        );
    }

    /// <summary>One ad: a segment that fills once it is watched, over the gems it pays.</summary>
    private static (SceneObject Root, Image Fill, Label Gems) Step(int number)
    {
        var bar = Kit.Bar(158, 48, Palette.Gold, out var fill);
        var root = Kit.Column(
                bar.Holding(Kit.Label($"{number}", 30).Filling()),
                Kit.Amount(Sprites.Gem, out var gems, 40)
            )
            .Spaced(10)
            .Named($"Step {number}")
            .Object;
        return (root, fill, gems);
    }
}
