/*
 * Plays the popup in by growing the title, then the description, then the continue button, which
 * takes clicks only when the whole sequence is done. The parts must be at scale zero before
 * PlayAnim, which does not reset them itself; StopAnimAndReset does that. The onStart callback and
 * the background run on timers that begin when the title has grown, beside the sequence.
 */
namespace Game.UI;

/// <summary>Announces a discovery, word by word, and waits for the player to go on.</summary>
public interface IUiFeatureUnlockScreen : IUiScreen
{
    Observable<Unit> OnContinue { get; }

    void SetTexts(string title, string desc);

    /// <param name="onStart">Runs once the title is in and the delay has passed.</param>
    void PlayAnim(Action? onStart, float startDelay);
    void StopAnimAndReset();
}

/// <inheritdoc cref="IUiFeatureUnlockScreen"/>
public sealed class UiFeatureUnlockScreen : UiScreen, IUiFeatureUnlockScreen
{
    private Tween? _sequence;

    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Button ContinueButton { get; init; }
    public required SceneObject Background { get; init; }
    public required float TitleScaleDuration { get; init; }
    public required float DescScaleDuration { get; init; }
    public required float DescDelay { get; init; }
    public required float ShadowDelay { get; init; }
    public required float ButtonScaleDuration { get; init; }
    public required float ButtonDelay { get; init; }
    public required Ease TweensEase { get; init; }

    public Observable<Unit> OnContinue => ContinueButton.OnClick;

    public void SetTexts(string title, string desc) => (Title.Text, Desc.Text) = (title, desc);

    public void PlayAnim(Action? onStart, float startDelay)
    {
        // Measured from the start of the sequence, not from the end of the title. With startDelay
        // 1, DescDelay 0.5, DescScaleDuration 0.3 and ButtonDelay 0.2, the description starts at
        // 1.5 and the button at 2.0.
        var descStart = startDelay + DescDelay;
        _sequence = new Sequence()
            .Insert(
                0,
                Grow(Title, TitleScaleDuration).OnComplete(() => Timers.After(startDelay).Subscribe(Begin).AddTo(this))
            )
            .Insert(descStart, Grow(Desc, DescScaleDuration))
            .Insert(descStart + DescScaleDuration + ButtonDelay, Grow(ContinueButton, ButtonScaleDuration))
            .OnComplete(() => ContinueButton.Interactable = true);

        void Begin()
        {
            // The callback comes first, and the background follows ShadowDelay later.
            onStart?.Invoke();
            Timers.After(ShadowDelay).Subscribe(() => Background.SetActive(true)).AddTo(this);
        }
    }

    public void StopAnimAndReset()
    {
        // The running sequence is killed before the scales are set, or its tweens would go on
        // growing the parts just reset. It is null until the first PlayAnim.
        _sequence?.Kill();
        Title.Scaled(0);
        Desc.Scaled(0);
        ContinueButton.Scaled(0).Interactable = false;
        Background.SetActive(false);
    }

    private Tween Grow(ISceneNode part, float duration) => part.Transform.TweenScale(1, duration).Eased(TweensEase);
}
