using ExternalServices;
using static Content.Kit;

namespace Content;

/// <summary>The test banner: a strip at the screen's edge, which a tap turns over to its small print.</summary>
internal sealed class TestBannerView : ITestBannerView
{
    private readonly Canvas _canvas;
    private readonly Image _strip;
    private readonly Image _edge;
    private readonly Button _button;
    private readonly Label _slogan;

    public TestBannerView()
    {
        // Under a strip at the bottom, whatever covers the screen's edge there shows the banner's colour instead of
        // the game: the panel starts flat and grows by that much.
        _edge = Wash(Color.White).Named("Edge").Across(Anchor.Bottom, 0).Blocking().With(new SafeBottomPanel());
        _edge.RectTransform.Pivot = Anchor.Top;
        _strip = Wash(Color.White)
            .Named("Banner")
            .Holding(
                Well(0, 0, Color.Hex(0x1597a6), 20).Stretched(6),
                Row(
                        Icon(Sprites.Named("oil-can"), 84),
                        Column(Label("SQUEAK-NO-MORE", 36).Tinted(Palette.Gold), Label("", 28).As(out _slogan))
                            .Spaced(-4)
                            .Aligned(Anchor.Left)
                    )
                    .Pinned(Anchor.Left, 30),
                Tag("TEST AD", Palette.Slate, 190).Pinned(Anchor.Right, -22),
                _edge
            );
        _button = _strip.Object.Add(new Button());
        // The banner's place is given in screen points, as the screen's safe area keeps clear of it.
        _canvas = ScreenCanvas("TestBanner", LocalServices.BannerOrder, _strip).Inactive().Under(Scenes.Persistent);
        _canvas.Fit = ScreenFit.Expand;
        SetExpanded(false);
    }

    public Observable<Unit> OnAdClicked => _button.OnClick;

    public void Show(AdViewPosition position, float? width, float height, Color background)
    {
        // Within the safe area, as the banner's own layout says.
        var (side, y) =
            position == AdViewPosition.TopCenter
                ? (Anchor.Top, Screen.SafeArea.Max.Y - Screen.Height)
                : (Anchor.Bottom, Screen.SafeArea.Y);
        if (width is { } fixedWidth)
            _strip.Pinned(side, 0, y).Sized(fixedWidth, height);
        else
            _strip.Across(side, height, y);
        _edge.Object.SetActive(side == Anchor.Bottom);
        _strip.Color = _edge.Color = background;
        _canvas.Object.SetActive(true);
    }

    public void SetExpanded(bool expanded) =>
        _slogan.Text = expanded ? "Not sold anywhere. Do not drink." : "Robot oil. Keeps every tentacle limber!";

    public void Hide() => _canvas.Object.SetActive(false);
}
