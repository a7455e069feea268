/*
 * Builds the VIP window: the daily gems and keys, the extra gems from day 9, three plans to choose
 * from and one subscribe button. Plan makes a card with its outline and trial tag and returns the
 * SubscribeSelectorView that holds them, and Daily passes out the labels for the daily amounts.
 * Build hands these selectors and labels to UISubscribeScreen, while the plan itself is chosen by
 * a click on its card.
 */
using static Game.Configs.ShopProductNames;

namespace Content;

/// <summary>The three plans, what each of them brings every day, and the button that subscribes.</summary>
internal static class SubscriptionWindow
{
    /// <summary>
    /// The size of the card alone. Plan adds 24 each way for the outline, so a plan takes up 296 by
    /// 384, and three of them with two gaps of 32 are 952 wide.
    /// </summary>
    private const float PlanWidth = 272;
    private const float PlanHeight = 360;

    public static UiScreen Build()
    {
        // An array, so that the row and the screen share one set of selectors. Its order is the
        // order of the cards in the window.
        SubscribeSelectorView[] plans =
        [
            Plan(WeekSubscription, "week", 7),
            Plan(MonthSubscription, "month", 30),
            Plan(YearSubscription, "year", 365),
        ];
        var subscribe = Kit.Button("SUBSCRIBE", Palette.Go, 560, 140);
        // The labels passed out by Daily and Kit.Amount are assigned while the window's arguments
        // are evaluated, before Hosting's argument reads them.
        return Kit.Window(
                "VIP CLUB",
                Palette.Gold,
                Kit.Box(
                        "Artwork",
                        Kit.Sunburst(420).Pinned(Anchor.Center),
                        Kit.Icon(Sprites.Named("pack-subscription"), 300)
                    )
                    .Sized(Kit.ContentWidth, 300),
                Daily(out var dailyGems, out var keys),
                Kit.Well(Kit.ContentWidth, 120)
                    .Holding(
                        Kit.Row(
                                Kit.Text("From day 9, every day also", 38),
                                Kit.Amount(Sprites.Gem, out var permanent, 50)
                            )
                            .Spaced(20)
                    ),
                Kit.Row(plans.Select(plan => plan.Object)).Spaced(32),
                subscribe
            )
            .Hosting(
                EScreen.Subscribe,
                new UISubscribeScreen
                {
                    SubscribeButton = subscribe,
                    Selectors = plans,
                    GemReward = permanent,
                    GemRewardDaily = dailyGems,
                    SkippitsCount = keys,
                }
            );
    }

    /// <summary>
    /// The three key icons share a single text, so the keys label has to speak for all of them.
    /// Both labels get their values from outside this method.
    /// </summary>
    private static Image Daily(out Label gems, out Label keys) =>
        Kit.Well(Kit.ContentWidth, 220)
            .Holding(
                Kit.Column(
                        Kit.Text("Every day", 40),
                        Kit.Row(
                                Kit.Amount(Sprites.Gem, out gems, 56),
                                Kit.Row(
                                        Kit.Icon(Sprites.Of(CcyType.MeatSkip), 76),
                                        Kit.Icon(Sprites.Of(CcyType.GearSkip), 76),
                                        Kit.Icon(Sprites.Of(CcyType.FlashSkip), 76)
                                    )
                                    .Spaced(4),
                                Kit.Text("", 38).As(out keys)
                            )
                            .Spaced(24)
                    )
                    .Spaced(8)
            );

    /// <summary>
    /// The art name picks the sprite, so "week" loads "plan-week". The days are only printed on the
    /// picture, while the product alone identifies the plan to the components.
    /// </summary>
    private static SubscribeSelectorView Plan(ShopProductNames plan, string art, int days)
    {
        // Being 24 larger than the card and listed before it in the box, the outline shows as a
        // rim of 12 on each side. It starts inactive, so no plan looks selected at first.
        var outline = Kit.Card(PlanWidth + 24, PlanHeight + 24, Palette.Gold, 44).Inactive();
        // A number above 99 is set smaller to fit the picture: 365 is drawn at 36, while 7 and 30
        // are drawn at 46. The period and price start empty and go to the selector to be filled.
        var card = Kit.Card(PlanWidth, PlanHeight)
            .Holding(
                Kit.Column(
                        Kit.Icon(Sprites.Named($"plan-{art}"), 132)
                            .Holding(Kit.Text($"{days}", days > 99 ? 36 : 46).Pinned(Anchor.Center, 0, -18)),
                        Kit.Text("", 44).As(out var period),
                        Kit.Paragraph("", PlanWidth - 36, 96, 32).As(out var price)
                    )
                    .Spaced(6)
                    .Pinned(Anchor.Top, 0, -34)
            )
            .Named($"{plan}");
        // Starts hidden and goes to the selector as TrialPeriodTitle, so a plan does not promise a
        // trial unless the tag is switched on.
        var trial = Kit.Tag("FREE TRIAL", Palette.Go, 230).CenteredOn(Anchor.Top, 0, 0).Inactive();
        var select = card.Clickable();
        // The selector sits on the box around the card, not on the card, so placing
        // selector.Object in the row brings the outline and tag along.
        var selector = Kit.Box($"{plan} Plan", outline, card, trial)
            .Sized(PlanWidth + 24, PlanHeight + 24)
            .Add(
                new SubscribeSelectorView
                {
                    Type = plan,
                    SelectButton = select,
                    SelectionOutline = outline.Object,
                    Period = period,
                    Price = price,
                    TrialPeriodTitle = trial.Object,
                }
            );
        // The installer goes on the same object as the selector and must name the same plan as its
        // Type.
        selector.Object.Add(new SubscribeButtonInstaller { SubscriptionType = plan });
        return selector;
    }
}
