/*
 * Builds the card with the current task's icon, text, progress and Find button, and gives the
 * screen the parts that it fills or animates. The mask is made elsewhere and must exist before
 * this is called, as it is only passed on. The shine and the effect box are laid in place but
 * start inactive.
 */
namespace Content;

/// <summary>The card under the top bar that says what to do next.</summary>
internal static class QuestlinePanel
{
    public static UiScreen Build(QuestlineMask mask)
    {
        // Much taller than the card, 300 against 156, so that its ends stay out of sight when it
        // is tilted by 18 degrees. The clipping box that holds it cuts off what sticks out.
        var shine = Kit.Well(110, 300, Palette.Gold with { A = 0.6f }).Turned(0, 0, -18).Inactive();
        // The "Fx" box has the icon's size and position, 112 at 22 and 4, so the two must be moved
        // together.
        var holder = Kit.Card(820, 156)
            .Holding(
                Kit.Icon(null, 112).Pinned(Anchor.Left, 22, 4).As(out var icon),
                Kit.Box("Fx").Sized(112, 112).Pinned(Anchor.Left, 22, 4).Inactive().As(out var fx),
                Kit.Text("", 38).Within(470).Justified(Anchor.Left).Pinned(Anchor.TopLeft, 148, -20).As(out var text),
                Kit.Bar(464, 48, Palette.Gold, out var fill)
                    .Pinned(Anchor.BottomLeft, 148, 32)
                    .Holding(Kit.Label("", 32).As(out var count)),
                Kit.Button("Find", Palette.Info, 170, 108).Pinned(Anchor.Right, -22, 4).As(out var find),
                Kit.Box("Shine", shine).Stretched(12).With(new ClipRect())
            );
        // The offset places the card's centre: 410 is half its width of 820, so the left edge
        // falls on Hud.Margin. A new width needs a new offset.
        holder.CenteredOn(Anchor.TopLeft, Hud.Margin + 410, -240).With(new ScreenPanel());
        return Kit.Overlay(holder)
            .Hosting(
                EScreen.Questline,
                new QuestlineScreen
                {
                    WithAnimation = false,
                    Mask = mask,
                    Description = text,
                    IconImage = icon,
                    FindButton = find,
                    SlicedFilledImage = fill,
                    ProgressText = count,
                    Holder = holder.RectTransform,
                    Shiny = shine.RectTransform,
                    FillAnimationDuration = 0.6f,
                    Fx = fx,
                    ScaleAnimationDuration = 0.15f,
                }
            );
    }
}
