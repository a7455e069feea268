namespace Game.UI;

/// <summary>A screen as the navigator and the controllers see it.</summary>
public interface IUiScreen
{
    bool IsOpen { get; }
    Command OnOpen { get; }

    /// <summary>Fires when it is gone, which is after its fade.</summary>
    Command OnClose { get; }
    Command OnCloseClicked { get; }

    /// <summary>A reward screen's reward was taken.</summary>
    Observable<Unit> OnCollect { get; }
    EScreen Screen { get; }

    void ShowHide(bool show);
    void Accept(IRewardScreenVisitor rewardScreenVisitor);
}
