namespace ExternalServices;

/// <summary>What the player sees of a full-screen test ad.</summary>
public interface ITestAdView
{
    Observable<Unit> OnAdClicked { get; }
    Observable<Unit> OnCloseClicked { get; }

    void Open();

    /// <summary>Shows how much of the wait is left, out of its whole length. At 0 the wait is over.</summary>
    void SetCountdown(float secondsLeft, float length);

    void SetClosable(bool closable);

    void Close();
}

/// <summary>What the player sees of the test banner.</summary>
public interface ITestBannerView
{
    Observable<Unit> OnAdClicked { get; }

    /// <summary>
    /// Shows the strip, sized in screen pixels, at the edge of the screen's safe area. Without a width it spans the
    /// screen.
    /// </summary>
    void Show(AdViewPosition position, float? width, float height, Color background);

    /// <summary>An expanded banner says more about itself.</summary>
    void SetExpanded(bool expanded);

    void Hide();
}
