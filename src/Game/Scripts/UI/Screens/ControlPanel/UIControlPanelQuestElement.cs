/*
 * Draws a stage's row as one of three sets of objects and passes on clicks of its claim button.
 * ChangeState swaps the sets and remembers the one on show, so that the next change knows what to
 * hide. Texts are set apart from the state and survive a change of it.
 */
namespace Game.UI;

/// <summary>A stage's row: locked, running or finished.</summary>
public interface IUIControlPanelQuestElement
{
    Observable<Unit> ClaimButton { get; }

    void SetReward(string rewardSize);
    void SetProgress(string progress, string need);
    void ChangeState(EQuestState state);
}

/// <summary>The objects that make up one look of a row.</summary>
public readonly struct ControlPanelElementSimpleState(params SceneObject[] elements)
{
    public void Open() => Array.ForEach(elements, element => element.SetActive(true));

    public void Close() => Array.ForEach(elements, element => element.SetActive(false));
}

/// <inheritdoc cref="IUIControlPanelQuestElement"/>
public sealed class UIControlPanelQuestElement : Component, IUIControlPanelQuestElement
{
    /// <summary>
    /// Null until the first ChangeState, which therefore hides nothing: objects of the other looks
    /// stay as the scene has them.
    /// </summary>
    private ControlPanelElementSimpleState? _currentState;

    public required Button Claim { get; init; }
    public required Sprite ActiveButtonSprite { get; init; }
    public required Sprite InactiveSprite { get; init; }
    public required ControlPanelElementSimpleState OpenQuestState { get; init; }
    public required ControlPanelElementSimpleState CompleteQuestState { get; init; }
    public required ControlPanelElementSimpleState LockedQuestState { get; init; }
    public required Label CurrentProgress { get; init; }
    public required Label RewardSize { get; init; }

    public Observable<Unit> ClaimButton => Claim.OnClick;

    public void SetReward(string rewardSize) => RewardSize.Text = $"<color=#22C15C>{rewardSize}</color>";

    public void SetProgress(string progress, string need) => CurrentProgress.Text = $"{progress}/{need}";

    public void ChangeState(EQuestState state)
    {
        // The old look closes before the new one opens, so an object that belongs to both ends up
        // visible; the other order would hide it.
        _currentState?.Close();
        // Opened and Completed share a look and differ in the claim button alone, which is enabled
        // and gets its active sprite for Completed.
        _currentState = state switch
        {
            EQuestState.None => LockedQuestState,
            EQuestState.Opened or EQuestState.Completed => OpenQuestState,
            EQuestState.Closed => CompleteQuestState,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        Claim.Interactable = state == EQuestState.Completed;
        Claim.Object.Get<Image>().Sprite = Claim.Interactable ? ActiveButtonSprite : InactiveSprite;
        _currentState.Value.Open();
    }

    /// <summary>
    /// Starts the row in the open look with its claim button disabled.
    /// </summary>
    protected override void OnCreate() => ChangeState(EQuestState.Opened);
}
