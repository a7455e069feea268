namespace Game.UI;

/// <summary>Keeps the shop's button away until the first quest is closed.</summary>
public sealed class IAPEnterButtonController(IIAPEnterButtonView view, IGcQuests quests) : IInitializable, IDisposable
{
    private IDisposable? _firstQuest;

    public void Initialize() =>
        _firstQuest = quests.GetState(EQuest.Quest_1).Subscribe(state => view.ShowHide(state == EQuestState.Closed));

    public void Dispose() => _firstQuest?.Dispose();
}
