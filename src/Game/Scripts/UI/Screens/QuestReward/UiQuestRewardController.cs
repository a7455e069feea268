namespace Game.UI;

/// <summary>Pays a claimed quest through a chain of reward screens, and closes it after the last.</summary>
public interface IUiQuestRewardController
{
    void SetQuest(EQuest quest);

    /// <summary>Queues the screens in place of any chain that was left unfinished.</summary>
    void SetRewards(IReadOnlyList<IUiScreen> rewardScreens);

    /// <summary>Starts the quest's chain at the first of these screens that has not paid yet.</summary>
    void Claim(EQuest quest, params IEnumerable<EScreen> rewardScreens);
}

/// <inheritdoc cref="IUiQuestRewardController"/>
public sealed class UiQuestRewardController(
    QuestConfig questConfig,
    IGameController gameController,
    IGcQuests gcQuests,
    IUiNavigator uiNavigator,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager
) : UiControllerBase(uiNavigator), IUiQuestRewardController, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly RewardScreenOpener _opener = new(questConfig);
    private readonly RewardScreenCloser _closer = new();
    private readonly RewardReceiver _receiver = new(gameProfile, gameProfileManager, questConfig, gameController);
    private readonly Queue<IUiScreen> _rewardQueue = [];
    private EQuest _curQuest;

    protected override IUiScreen? Screen => _rewardQueue.TryPeek(out var head) ? head : null;

    protected override bool IsAnnouncement => true;

    /// <summary>The quest whose first screen has paid while its second has not. It is saved, to outlast a restart.</summary>
    private ReactiveProperty<EQuest> HalfPaid => gameProfile.CurrentQuest;

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetQuest(EQuest quest)
    {
        _curQuest = quest;
        _receiver.SetQuest(quest);
        _opener.SetQuest(quest);
        _closer.SetQuest(quest);
    }

    public void SetRewards(IReadOnlyList<IUiScreen> rewardScreens)
    {
        _lifetimeDisposables.Clear();
        _rewardQueue.Clear();
        foreach (var screen in rewardScreens)
        {
            _rewardQueue.Enqueue(screen);
            screen.OnOpen.Subscribe(() => screen.Accept(_opener)).AddTo(_lifetimeDisposables);
            screen.OnClose.Subscribe(() => screen.Accept(_closer)).AddTo(_lifetimeDisposables);
            screen.OnCollect.Where(_ => screen == Screen).Subscribe(Collect).AddTo(_lifetimeDisposables);
        }
    }

    public void Claim(EQuest quest, params IEnumerable<EScreen> rewardScreens)
    {
        var unpaid = rewardScreens.Skip(HalfPaid.Value == quest ? 1 : 0);
        SetQuest(quest);
        SetRewards([.. unpaid.Select(Navigator.GetScreen).OfType<IUiScreen>()]);
        OpenHandler();
    }

    private void Collect()
    {
        var collected = _rewardQueue.Dequeue();
        collected.Accept(_receiver);
        Navigator.Close(collected.Screen);
        if (_rewardQueue.Count > 0)
        {
            HalfPaid.Value = _curQuest;
            OpenHandler();
            return;
        }
        if (HalfPaid.Value == _curQuest)
            HalfPaid.Value = EQuest.None;
        gcQuests.Close(_curQuest);
    }
}
