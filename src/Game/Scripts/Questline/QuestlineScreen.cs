/*
 * Shows the current step's icon, text and progress, and plays the change from one step to the
 * next. PlayAnimation stores the caller's callbacks and starts a routine that waits until the
 * panel is in view, runs the shine and the pulse side by side, and calls back once the shine is
 * over. The stored callback also marks a change as pending: OnEnable starts it over, and
 * StopAnimation drops it uncalled.
 */
namespace Game.ChainActions;

/// <summary>The panel that says what to do next, and shines when it is done.</summary>
public sealed class QuestlineScreen : UiScreen
{
    private const float PulseScale = 1.15f;
    private const float ShineRunUp = 50;

    [Inject]
    private readonly IUiQuestStart _questStart = null!;

    private Action? _currentAction;
    private Action? _currentSpriteChangeAction;

    public required QuestlineMask Mask { get; init; }
    public required Label Description { get; init; }
    public required Image IconImage { get; init; }
    public required Button FindButton { get; init; }
    public required Image SlicedFilledImage { get; init; }
    public required Label ProgressText { get; init; }
    public required RectTransform Holder { get; init; }
    public required RectTransform Shiny { get; init; }
    public required float FillAnimationDuration { get; init; }

    /// <summary>Where a step's reward sets off for the wallet. It is a place, never seen.</summary>
    public required SceneObject Fx { get; init; }

    /// <summary>Of each half of the pulse.</summary>
    public required float ScaleAnimationDuration { get; init; }

    public Observable<Unit> OnFindClicked => FindButton.OnClick;
    public Transform FromRewardPosition => Fx.Transform;

    /// <summary>It still shows a step that is done.</summary>
    public bool IsChanging => _currentAction is not null;

    private bool IsInView => !Mask.IsShown && !_questStart.IsOpen && !UiNavigator.IsAnyScreenOpened();

    public void SetIcon(Sprite icon) => IconImage.Sprite = icon;

    public void SetDescription(string description) => Description.Text = description;

    /// <summary>
    /// The cast keeps the division out of whole numbers: 3 of 4 fills 0.75, not 0.
    /// </summary>
    public void SetProgress(int current, int max) =>
        (ProgressText.Text, SlicedFilledImage.FillAmount) = ($"{current}/{max}", (float)current / max);

    /// <summary>Plays the change as soon as the player can see it, in place of any that is pending, then calls back.</summary>
    public void PlayAnimation(Action callback, Action? spriteChangedCallback = null)
    {
        StopAnimation();
        (_currentAction, _currentSpriteChangeAction) = (callback, spriteChangedCallback);
        StartRoutine(ChangeQuestlineRoutine());
    }

    public void StopAnimation()
    {
        StopAllRoutines();
        _currentAction = _currentSpriteChangeAction = null;
        // A routine stopped midway would leave the shine lit and the holder swollen, so both are
        // put back here.
        Shiny.Inactive();
        Holder.Scaled(1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fx.SetActive(false);
        // Both fields are read as arguments before PlayAnimation clears them. A sprite callback
        // that has already run is null by now, so it does not run twice.
        if (_currentAction is not null)
            PlayAnimation(_currentAction, _currentSpriteChangeAction);
    }

    private IEnumerator<Wait> ChangeQuestlineRoutine()
    {
        yield return Wait.Until(() => IsInView);
        StartRoutine(ScaleAnimation());
        yield return Wait.For(StartRoutine(FillAnimation()));
        // The field is emptied before the call because the callback may itself start another
        // change, which clearing afterwards would wipe out. The fill is zeroed first too, since
        // the callback may set the new step's progress.
        var callback = _currentAction;
        _currentAction = null;
        Fx.SetActive(false);
        SlicedFilledImage.FillAmount = 0;
        callback?.Invoke();
    }

    private IEnumerator<Wait> FillAnimation()
    {
        // With a holder 400 wide the sweep goes from -250 to 200, the extra 50 being the run-up.
        var reach = Holder.Size.X / 2;
        Shiny.Object.SetActive(true);
        for (var t = 0f; t < 1; t += Time.DeltaTime / FillAnimationDuration)
        {
            Shiny.AnchoredPosition = new Vector2(Scalar.Lerp(-reach - ShineRunUp, reach, t), 0);
            yield return Wait.Frame;
        }
        Shiny.Inactive();
    }

    private IEnumerator<Wait> ScaleAnimation()
    {
        yield return Wait.For(StartRoutine(Swell(1, PulseScale)));
        _currentSpriteChangeAction?.Invoke();
        _currentSpriteChangeAction = null;
        StartRoutine(Swell(PulseScale, 1));
    }

    private IEnumerator<Wait> Swell(float from, float to)
    {
        for (var t = 0f; t < 1; t += Time.DeltaTime / ScaleAnimationDuration)
        {
            Holder.Scaled(Easing.easeInSine(from, to, t));
            yield return Wait.Frame;
        }
        // The loop ends once t reaches 1 without drawing it, so the final size is set exactly.
        Holder.Scaled(to);
    }
}
