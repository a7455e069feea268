namespace Game.Quests;

/// <summary>The one dialog of all quest givers. Each click is reported with the quest that it showed.</summary>
public interface IUiQuestStart
{
    Observable<EQuest> OnFindTarget { get; }

    /// <summary>The quest is accepted, or the dialog is put away, which comes to the same.</summary>
    Observable<EQuest> OnStart { get; }
    Observable<EQuest> OnComplete { get; }

    /// <summary>The claim that is raised by an ad.</summary>
    Observable<EQuest> OnRewardComplete { get; }

    /// <summary>It has finished fading in.</summary>
    Observable<Unit> OnOpen { get; }

    /// <summary>It has been told to hide.</summary>
    Observable<Unit> OnClose { get; }
    EQuest CurrentQuest { get; }
    Vector3 AcceptPosition { get; }
    Vector3 ClaimPosition { get; }
    bool IsOpen { get; }

    void Show();
    void Hide();
    void SetText(string text);
    void SetTitle(string title);
    void SetIcons(Sprite? left, Sprite? right);
    void SetRewardValue(int value);
    void SetFindTargetButton(bool isActive);
    void SetCompleteButtonActive(bool isActive);
    void SetAcceptButtonActive(bool isActive);
    void SetClaimButtonActive(bool isActive);

    /// <summary>Chooses between the claim button and its disabled look.</summary>
    void SetClaimButtonState(bool isInteractable);
    void SetRewardButtonActive(bool isActive);
    void SetCompleteButtonInteractable(bool isInteractable);
    void SetStartButtonActive(bool isActive);
    void SetProgress(int cur, int max);
    void PlayReward(int amount, Action? callback);
    void SetQuest(EQuest quest);
    void HandleFindTarget();
}
