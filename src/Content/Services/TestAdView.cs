/*
 * Builds a full-screen ad canvas once, inactive, and then only switches its parts on and off.
 * Create picks the wording for a format, and the constructor lays it out and keeps the parts that
 * change later. Open and Close toggle the whole canvas, while SetCountdown and SetClosable decide
 * what can be seen on it. Open resets neither, so the caller sets the countdown and the close
 * button for each showing.
 */
using ExternalServices;
using static Content.Kit;

namespace Content;

/// <summary>A full-screen test ad: a poster for something that does not exist, and the wait before it can go.</summary>
internal sealed class TestAdView : ITestAdView
{
    private readonly Poster _poster;
    private readonly Canvas _canvas;
    private readonly Button _picture;
    private readonly Button _close;
    private readonly Button _finish;
    private readonly Image _waiting;
    private readonly Image _progress;
    private readonly Label _countdown;
    /// <summary>
    /// The whole second last written to the label. It starts at 0, so the first positive countdown
    /// always writes its text.
    /// </summary>
    private int _shownSeconds;

    private TestAdView(Poster poster)
    {
        _poster = poster;
        // The countdown card and the finish button share the bottom of the screen, so SetCountdown
        // has to keep one of them hidden.
        _canvas = ScreenCanvas(
                "TestAd",
                LocalServices.AdOrder,
                AdParts.Backdrop(Sprites.Named(poster.Picture), out _picture),
                Column(Label(poster.Title, 96).Tinted(Palette.Gold), Label(poster.Slogan, 50))
                    .Spaced(4)
                    .Pinned(Anchor.Top, 0, -220),
                AdParts.Mark("TEST AD"),
                AdParts.CloseButton().As(out _close),
                Card(760, 190)
                    .Pinned(Anchor.Bottom, 0, 130)
                    .Holding(
                        Text("", 44).Within(680).At(0, 38, 0).As(out _countdown),
                        Bar(680, 44, Palette.Go, out _progress).At(0, -32, 0)
                    )
                    .As(out _waiting),
                Button(poster.Finish, width: 620, height: 150)
                    .Named("FinishAd")
                    .Pinned(Anchor.Bottom, 0, 150)
                    .As(out _finish)
            )
            .Inactive()
            .Under(Scenes.Persistent);
    }

    public Observable<Unit> OnAdClicked => _picture.OnClick;
    /// <summary>
    /// The corner button and the finish button both report here, so a listener can't tell which was
    /// pressed.
    /// </summary>
    public Observable<Unit> OnCloseClicked => _close.OnClick.Merge(_finish.OnClick);

    public static TestAdView Create(AdFormat format) =>
        new(
            format switch
            {
                AdFormat.Rewarded => new(
                    "ad-oil",
                    "SQUEAK-NO-MORE",
                    "Keeps every tentacle limber",
                    "Your reward comes in",
                    "GET REWARD"
                ),
                AdFormat.Interstitial => new(
                    "ad-noodles",
                    "COMET NOODLES",
                    "Dinner at escape velocity",
                    "Back to the game in",
                    "CONTINUE"
                ),
                _ => new("ad-moon-inn", "CRATER INN", "Rated a billion stars", "Back to the game in", "CONTINUE"),
            }
        );

    public void Open() => _canvas.Object.SetActive(true);

    /// <summary>
    /// Expects secondsLeft to run down to exactly 0, which swaps the waiting card for the finish
    /// button, and length to be above zero because it divides. With 2 of 5 seconds left the bar is
    /// 0.6 full.
    /// </summary>
    public void SetCountdown(float secondsLeft, float length)
    {
        _waiting.Object.SetActive(secondsLeft > 0);
        _finish.Object.SetActive(secondsLeft == 0);
        _progress.FillAmount = 1 - secondsLeft / length;

        // Rounding up keeps 1 showing until the time is out: 2.3 seconds left reads as 3. The text
        // is rebuilt only when that number changes, not on each call.
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != _shownSeconds)
            _countdown.Text = $"{_poster.Waiting} {seconds}";
        _shownSeconds = seconds;
    }

    public void SetClosable(bool closable) => _close.Object.SetActive(closable);

    public void Close() => _canvas.Object.SetActive(false);

    private sealed record Poster(string Picture, string Title, string Slogan, string Waiting, string Finish);
}
