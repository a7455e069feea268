/*
 * Draws the dialog that the givers share and turns its button clicks into quest events. A giver
 * fills it through the setters, and SetQuest matters most: each click carries the quest held at
 * that moment, and givers ignore clicks for a quest that is not theirs. Show and Hide run the
 * fades on an animation that OnCreate must have bound first. Opening is reported from the
 * fade-in's callback, closing as soon as Hide is called.
 */
namespace Game.Quests;

/// <inheritdoc cref="IUiQuestStart"/>
public sealed class UiQuestStart : Component, IUiQuestStart
{
    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IMainHUDAttractorFXService _attractorFXService = null!;

    private readonly UIScreenOpenCloseAnimation _animation = new();
    private readonly Command _onOpen = new();
    private readonly Command _onClose = new();

    /// <summary>Whether it was last told to show: a fade-in that a quick hide overtook does not count as opening.</summary>
    private bool _isShown;

    public required Transform ModalWindow { get; init; }
    public required Label Text { get; init; }
    public required Label Title { get; init; }
    public required Image LeftIcon { get; init; }
    public required Image ArrowIcon { get; init; }
    public required Image RightIcon { get; init; }
    public required Label RewardValue { get; init; }
    public required Label AdsRewardBoost { get; init; }

    /// <summary>The ways of putting the dialog away.</summary>
    public required IReadOnlyList<Button> StartQuestButton { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button InteractableClaimButton { get; init; }
    public required Button NonInteractableClaimButton { get; init; }
    public required Button RewardButton { get; init; }
    public Button? CompleteQuestButton { get; init; }
    public required Button FindTargetButton { get; init; }
    public required Image Progress { get; init; }
    public required IReadOnlyList<Label> ProgressTexts { get; init; }

    public Observable<EQuest> OnFindTarget => Clicks(FindTargetButton);
    /// <summary>
    /// Merges the accept button with the buttons that dismiss the dialog, so a giver opens its
    /// quest on either, unless the quest is already completed or closed.
    /// </summary>
    public Observable<EQuest> OnStart => StartQuestButton.Append(AcceptButton).Select(Clicks).Merge();
    public Observable<EQuest> OnComplete => Clicks(InteractableClaimButton);
    public Observable<EQuest> OnRewardComplete => Clicks(RewardButton);
    public Observable<Unit> OnOpen => _onOpen;
    public Observable<Unit> OnClose => _onClose;
    public EQuest CurrentQuest { get; private set; }
    public Vector3 AcceptPosition => AcceptButton.Transform.Position;
    public Vector3 ClaimPosition => InteractableClaimButton.Transform.Position;
    /// <summary>
    /// Stays true while the dialog fades out, because the object is switched off only in the fade's
    /// callback.
    /// </summary>
    public bool IsOpen => Object.ActiveInHierarchy;

    public void Show()
    {
        _uiNavigator.Close(EScreen.None);
        Object.SetActive(true);
        _isShown = true;
        _animation.FadeIn(() =>
        {
            if (_isShown)
                _onOpen.Execute();
        });
    }

    public void Hide()
    {
        _isShown = false;
        _uiNavigator.Close(EScreen.None);
        _animation.FadeOut(() => Object.SetActive(false));
        _onClose.Execute();
    }

    public void SetText(string text) => Text.Text = text;

    public void SetTitle(string title) => Title.Text = title;

    public void SetIcons(Sprite? left, Sprite? right)
    {
        (LeftIcon.Sprite, RightIcon.Sprite) = (left, right);
        LeftIcon.Object.SetActive(left is not null);
        RightIcon.Object.SetActive(right is not null);
        ArrowIcon.Object.SetActive(left is not null && right is not null);
    }

    /// <summary>
    /// Zero or less blanks both labels; otherwise the second shows the reward multiplied by the ad
    /// factor.
    /// </summary>
    public void SetRewardValue(int value) =>
        (RewardValue.Text, AdsRewardBoost.Text) =
            value > 0 ? ($"{value}", $"{value * QuestConfig.AdBonusFactor}") : ("", "");

    public void SetFindTargetButton(bool isActive) => FindTargetButton.Object.SetActive(isActive);

    public void SetCompleteButtonActive(bool isActive) => CompleteQuestButton?.Object.SetActive(isActive);

    public void SetAcceptButtonActive(bool isActive) => AcceptButton.Object.SetActive(isActive);

    /// <summary>
    /// Switches both looks together, so true leaves the two showing at once until
    /// SetClaimButtonState picks one. Call that afterwards, as the givers do.
    /// </summary>
    public void SetClaimButtonActive(bool isActive)
    {
        InteractableClaimButton.Object.SetActive(isActive);
        NonInteractableClaimButton.Object.SetActive(isActive);
    }

    /// <summary>
    /// Turns one of the two on whatever the argument, so calling it while the claim should be
    /// hidden would bring a button back. Givers skip it for a quest that is still on offer.
    /// </summary>
    public void SetClaimButtonState(bool isInteractable)
    {
        InteractableClaimButton.Object.SetActive(isInteractable);
        NonInteractableClaimButton.Object.SetActive(!isInteractable);
    }

    public void SetRewardButtonActive(bool isActive) => RewardButton.Object.SetActive(isActive);

    public void SetCompleteButtonInteractable(bool isInteractable) =>
        CompleteQuestButton?.Interactable = isInteractable;

    /// <summary>The start buttons are the way out in every state, so they stay.</summary>
    public void SetStartButtonActive(bool isActive) { }

    public void SetProgress(int cur, int max)
    {
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 4
        // fills 0.75 instead of 0. Nothing is clamped here, so 7 of 5 reads "7/5".
        Progress.FillAmount = (float)cur / max;
        foreach (var label in ProgressTexts)
            label.Text = $"{cur}/{max}";
    }

    public void PlayReward(int amount, Action? callback) =>
        _attractorFXService.PlaySoftCurrency(amount, ModalWindow.Position, callback);

    public void SetQuest(EQuest quest) => CurrentQuest = quest;

    /// <summary>
    /// Raises the button's own click event, so subscribers of OnFindTarget get the call just as
    /// they get a press, with the current quest attached.
    /// </summary>
    public void HandleFindTarget() => FindTargetButton.OnClick.Execute();

    protected override void OnCreate() => _animation.Init(Object.Find<CanvasGroup>(), this, ModalWindow);

    /// <summary>
    /// The quest is read when the click comes, not when the stream is built, so givers that
    /// subscribe once on their first frame still receive the quest shown now.
    /// </summary>
    private Observable<EQuest> Clicks(Button button) => button.OnClick.Select(_ => CurrentQuest);
}
