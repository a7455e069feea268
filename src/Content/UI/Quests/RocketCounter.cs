/*
 * Builds a small card with a rocket, a bar and a count, and hands the bar's fill and the blank
 * count to UiRocketScreen, which is hosted under EScreen.Rocket. The numbers are not set here.
 */
namespace Content;

/// <summary>How many of its parts the rocket has, shown over it.</summary>
internal static class RocketCounter
{
    public static UiScreen Build()
    {
        var panel = Kit.Card(480, 160)
            .Holding(
                Kit.Icon(Sprites.Named("item-rocket"), 116).Pinned(Anchor.Left, 20, 4),
                Kit.Text("Rocket parts", 38).Pinned(Anchor.Top, 56, -20),
                Kit.Bar(300, 54, Palette.Go, out var fill)
                    .Pinned(Anchor.Bottom, 56, 28)
                    .Holding(Kit.Label("", 34).As(out var count))
            );
        // The card is there only to be read, so it lets presses through to what lies behind it.
        panel.BlocksPointer = false;
        return Kit.Overlay(panel)
            .Hosting(
                EScreen.Rocket,
                new UiRocketScreen
                {
                    ModalWindow = panel.Transform,
                    Panel = panel.Transform,
                    SlicedFilledImage = fill,
                    Count = count,
                }
            );
    }
}
