/*
 * Show finds or creates the one instance, and ShowInternal picks an entry, starts the countdown
 * and activates the object. OnUpdate then counts down through SetTimer, which swaps the timer for
 * the close button at zero. Both closing and finding no entry end in Hide, so a caller can rely on
 * OnHide in either case. The handlers live in a World service rather than in the component, so
 * they can be added before an instance exists.
 */
namespace Vantrel.Master;

/// <summary>The house ad: a picture of another game, which can be closed after a countdown in real time.</summary>
public sealed class LocalAd : Component
{
    public const string ResourceName = "LocalAd";

    private float _blockCloseWindowTimer;
    /// <summary>
    /// The whole second last written to the label, so that the text is not rebuilt in every frame.
    /// </summary>
    private int _shownSeconds;
    /// <summary>
    /// Advanced before use, so with several entries the search first looks at entry 1, and entry 0
    /// follows the last.
    /// </summary>
    private int _index;

    public static event Action? OnHide
    {
        add => World.Service<Listeners>().OnHide += value;
        remove => World.Service<Listeners>().OnHide -= value;
    }

    public required Button CloseAdButton { get; init; }
    public required Button AdButton { get; init; }
    public required Image AdImage { get; init; }
    public required Label TimerText { get; init; }
    public required IReadOnlyList<Ads> Entries { get; init; }

    /// <summary>How long the close button stays hidden.</summary>
    public float BlockAdTimeMax { get; init; } = 6;

    private static bool IsVertical => Screen.Width <= Screen.Height;

    /// <summary>Shows the next usable entry. When there is none, the ad is over at once.</summary>
    public static void Show()
    {
        var instance = World.Find<LocalAd>()
            ?? World.Provide(Resources.Load<Template<LocalAd>>(ResourceName).Instantiate(Scenes.Persistent));
        instance.ShowInternal();
    }

    public void Hide()
    {
        // Deactivated before the handlers run, so that a handler which calls Show again does not
        // have its new ad hidden.
        Object.SetActive(false);
        World.Service<Listeners>().OnHide?.Invoke();
    }

    public void GoToUrl() => ServiceAddresses.Current.OpenStorePage(Entries[_index].ApplicationIdentifier);

    protected override void OnCreate()
    {
        CloseAdButton.OnClick.Subscribe(Hide).AddTo(this);
        AdButton.OnClick.Subscribe(GoToUrl).AddTo(this);
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdown going while the game's time scale is 0.
        if (_blockCloseWindowTimer > 0)
            SetTimer(_blockCloseWindowTimer - Time.UnscaledDeltaTime);
    }

    private void ShowInternal()
    {
        // Hide also runs when nothing was shown, because whoever called Show may be waiting for
        // OnHide.
        if (!AdvanceToUsableEntry())
        {
            Hide();
            return;
        }
        AdImage.Sprite = Entries[_index].GetSprite(IsVertical);
        // Set before activation, so that the ad appears with its close button already hidden.
        SetTimer(BlockAdTimeMax);
        Object.SetActive(true);
    }

    private bool AdvanceToUsableEntry()
    {
        // Tries each entry once, the current one last: with three entries and index 2 the order is
        // 0, 1, 2. A sole usable entry is therefore shown again, and an empty list skips the loop
        // and its division by zero.
        for (var tried = 0; tried < Entries.Count; tried++)
        {
            _index = (_index + 1) % Entries.Count;
            if (Entries[_index].GetSprite(IsVertical) is not null && Entries[_index].GetGameURL() is not null)
                return true;
        }
        return false;
    }

    private void SetTimer(float seconds)
    {
        _blockCloseWindowTimer = seconds;
        TimerText.Object.SetActive(seconds > 0);
        CloseAdButton.Object.SetActive(seconds <= 0);
        // The cast cuts the fraction off, so 5.9 shows as 5 and the last second shows as 0. The
        // buttons are switched above this return because they must change even when the number
        // does not.
        if (_shownSeconds == (int)seconds)
            return;
        _shownSeconds = (int)seconds;
        TimerText.Text = _shownSeconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One advertised game: its pictures for both orientations, and its name in the store.</summary>
    public sealed record Ads(Sprite? HorizontalSprite, Sprite? VerticalSprite, string ApplicationIdentifier)
    {
        /// <summary>
        /// Null marks an entry without a store name, which AdvanceToUsableEntry passes over.
        /// </summary>
        public string? GetGameURL() =>
            ApplicationIdentifier.Length > 0 ? ServiceAddresses.Current.StorePage(ApplicationIdentifier) : null;

        public Sprite? GetSprite(bool vertical) => vertical ? VerticalSprite : HorizontalSprite;
    }

    private sealed class Listeners
    {
        public Action? OnHide { get; set; }
    }
}
