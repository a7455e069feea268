using ExternalServices;
using static Content.Kit;

namespace Content;

/// <summary>
/// The local store's sheet: the product, its price, Buy and Cancel. Like a real store's, it takes no clicks for its
/// first moments, so the second click of a double click that opened it cannot buy, and it ends with a word on how the
/// purchase went, which the pointer passes through. The word stands along the bottom edge, below where a window puts
/// its buttons, so that it hides none of the window that a purchase opens.
/// </summary>
internal sealed class StoreSheetView : IStoreSheetView
{
    private const float OutcomeSeconds = 2;

    public const string Sold = "Purchase complete\nThis was a test: no money was charged.";
    public const string NotSold = "Purchase failed\nYou have not been charged.";
    public const string Cancelled = "Purchase cancelled\nYou have not been charged.";

    private readonly Canvas _canvas;
    private readonly CanvasGroup _group = new() { Settles = true };
    private readonly Label _title;
    private readonly Label _kind;
    private readonly Label _price;
    private readonly Button _buy;
    private readonly Button _cancel;
    private readonly Canvas _outcome;
    private readonly Image _outcomeCard;
    private readonly Label _outcomeText;

    public StoreSheetView()
    {
        var product = Row(
                Icon(Sprites.Gift, 170),
                Column(
                        Text("", 52).Within(620).Justified(Anchor.Left).As(out _title),
                        Text("", 34).Within(620).Justified(Anchor.Left).Tinted(Palette.Slate).As(out _kind),
                        Text("", 64).Within(620).Justified(Anchor.Left).As(out _price)
                    )
                    .Spaced(0)
            )
            .Spaced(32);
        var sheet = Sheet(
            "TEST STORE",
            Palette.Menu,
            Well(ContentWidth, 250).Holding(product),
            Paragraph("This is a test purchase.\nNo money is charged.", ContentWidth, 110).Tinted(Palette.Slate),
            Row(
                    Button("Cancel", Palette.Slate, 420).Named("StoreCancel").As(out _cancel),
                    Button("Buy", width: 420).Named("StoreBuy").As(out _buy)
                )
                .Spaced(40)
        );
        _canvas = ScreenCanvas("StoreSheet", LocalServices.StoreOrder, Dimmer(), sheet.WithoutClose())
            .With(_group)
            .Inactive()
            .Under(Scenes.Persistent);
        // Low enough to stay in the margin that a window leaves below it, and narrow enough to keep clear of the
        // buttons in the bottom corners.
        var notice = Card(560, 84)
            .Holding(Paragraph("", 530, 76, 30).As(out _outcomeText).Filling(new Insets(15, 4)))
            .Pinned(Anchor.Bottom, 0, 4)
            .As(out _outcomeCard);
        _outcome = ScreenCanvas("StoreOutcome", LocalServices.StoreOrder, notice)
            .With(new CanvasGroup { BlocksPointer = false })
            .Inactive()
            .Under(Scenes.Persistent);
    }

    public Observable<Unit> OnBuyClicked => _buy.OnClick;
    public Observable<Unit> OnCancelClicked => _cancel.OnClick;

    public void Open(StoreProduct product)
    {
        _title.Text = product.Title;
        _kind.Text = product.Type == ProductType.Subscription ? "Tendril · subscription" : "Tendril · in-game purchase";
        _price.Text = PriceOf(product);
        _canvas.Object.SetActive(true);
    }

    public void Close() => _canvas.Object.SetActive(false);

    /// <summary>What the product costs, and for a plan with a free trial, for how long it costs nothing first.</summary>
    private static string PriceOf(StoreProduct product)
    {
        var price =
            product.Period > TimeSpan.Zero
                ? $"{product.LocalizedPriceString} {Every(product.Period)}"
                : product.LocalizedPriceString;
        return product.FreeTrial > TimeSpan.Zero ? $"{Days(product.FreeTrial)} free, then {price}" : price;
    }

    public void Conclude(Checkout outcome)
    {
        _outcomeText.Text = outcome switch
        {
            Checkout.Sold => Sold,
            Checkout.Cancelled => Cancelled,
            _ => NotSold,
        };
        var isBad = outcome == Checkout.Failed;
        _outcomeCard.Color = isBad ? Palette.Alarm : Palette.Paper;
        _outcomeText.Color = isBad ? Palette.Paper : Palette.Ink;
        _outcome.Object.SetActive(true);
        _outcome.StopAllRoutines();
        _outcome.StartRoutine(Fade());
    }

    private static string Days(TimeSpan time) => time.Days == 1 ? "1 day" : $"{time.Days} days";

    private static string Every(TimeSpan period) =>
        period.Days switch
        {
            1 => "a day",
            7 => "a week",
            30 or 31 => "a month",
            365 => "a year",
            _ => $"every {Days(period)}",
        };

    private IEnumerator<Wait> Fade()
    {
        yield return Wait.RealSeconds(OutcomeSeconds);
        _outcome.Object.SetActive(false);
    }
}
