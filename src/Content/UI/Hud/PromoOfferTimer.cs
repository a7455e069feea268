/*
 * Builds a fixed 320 by 210 box with a clickable gold card stretched over it. The card holds the
 * gift row and the countdown bar, and a click on it leads to the promotional screen. The view and
 * its installer sit on the outer box, not on the card, and the view is handed the card as its
 * container.
 */
namespace Content;

/// <summary>The HUD's corner that announces the timed offer's gift and runs down its ten seconds.</summary>
internal static class PromoOfferTimer
{
    private const float Width = 320;
    private const float Height = 210;

    public static SceneObject Build()
    {
        // The bar is 280 wide, which leaves 20 free on either side of the card.
        var bar = Kit.Bar(Width - 40, 50, Palette.Go, out var fill)
            .Holding(Kit.Label("10s", 34).Filling(new Insets(0, 0, 0, 2)).As(out var time))
            .Pinned(Anchor.Bottom, 0, 22);
        // The icon has no sprite and the label no text, so the row stays blank until the view's
        // reward fields are filled.
        var gift = Kit.Row(Kit.Icon(null, 92).As(out var icon), Kit.Label("", 56).As(out var amount))
            .Spaced(10)
            .Pinned(Anchor.Top, 0, -24);
        var widget = Kit.Card(Width, Height, Palette.Gold)
            .Holding(gift, bar, Kit.Icon(Sprites.Gift, 84).CenteredOn(Anchor.TopLeft, 22, -6).Turned(0, 0, 12))
            .Named("PromoOffer")
            .Clickable()
            .With(new EnterButton { Screen = EScreen.PromotionalScreen });
        // The gift comes in from beyond the left edge each time it turns up.
        widget.With(
            new MoveAnimationRoutine
            {
                Rect = widget.RectTransform,
                StartPos = new Vector2(-Width - 2 * Hud.Margin, 0),
                EndPos = Vector2.Zero,
                Duration = 0.35f,
            }
        );
        return Kit.Box("Promo Offer Timer", widget.Stretched())
            .Sized(Width, Height)
            .With(
                new PromoOfferTimerView
                {
                    ViewContainer = widget.Object,
                    TimeText = time,
                    Slider = fill,
                    RewardText = amount,
                    RewardImage = icon,
                    GreenColor = Palette.Go,
                    RedColor = Palette.Alarm,
                },
                new PromoOfferTimerInstaller()
            );
    }
}
