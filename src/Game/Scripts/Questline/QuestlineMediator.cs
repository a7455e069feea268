namespace Game.ChainActions;

/// <summary>Runs the quest line: shows the current step, pays for it when it is done, and brings up the next.</summary>
public sealed class QuestlineMediator(
    QuestlinePosition position,
    QuestlineObjectives objectives,
    QuestlineCoach coach,
    QuestlineScreen questlineScreen,
    IScenesManager scenesManager,
    IUiNavigator navigator,
    IGameProfileManager gameProfileManager,
    IMainHUDAttractorFXService attractorFXService
) : IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];
    private bool _isStarted;
    private bool _isSkipping;

    public void Initialize()
    {
        position.Index.Pairwise().Subscribe(move => HandleMove(move.Previous)).AddTo(_lifetimeDisposable);
        scenesManager.OnIslandLoaded.Subscribe(StartQuestline).AddTo(_lifetimeDisposable);
        navigator.Open(EScreen.Questline);
    }

    /// <summary>Whoever closes every screen closes the panel too. It comes back when they are done.</summary>
    public void Tick()
    {
        if (!questlineScreen.IsOpen && position.Current is not null && !navigator.IsAnyScreenOpened())
            questlineScreen.ShowHide(true);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void StartQuestline()
    {
        _isStarted = true;
        objectives.Drop();
        coach.Dismiss();
        questlineScreen.StopAnimation();
        SkipQuestline();
        Present();
    }

    /// <summary>Steps that are skipped are paid for, and neither shown nor waited on.</summary>
    private void SkipQuestline()
    {
        _isSkipping = true;
        position.SkipQuestline();
        _isSkipping = false;
    }

    private void HandleMove(int from)
    {
        var passed = position.At(from);
        if (passed is { Reward.Count: > 0 })
            gameProfileManager.AddMoney(
                soft: passed.Reward.GetValueOrDefault(CcyType.Soft),
                hard: passed.Reward.GetValueOrDefault(CcyType.Hard)
            );
        gameProfileManager.Save();
        if (!_isStarted || _isSkipping)
            return;
        objectives.Drop();
        if (position.Current is null)
            questlineScreen.ShowHide(false);
        else
            questlineScreen.PlayAnimation(() => BringUpNext(passed));
    }

    private void BringUpNext(AbstractActionData? passed)
    {
        if (passed is { Reward.Count: > 0 })
            ShowReward(passed.Reward.First());
        // A player who ran ahead would wait here for what has already happened, and a start would pass it over.
        SkipQuestline();
        Present();
    }

    private void Present()
    {
        if (position.Current is not { } action)
        {
            questlineScreen.ShowHide(false);
            return;
        }
        questlineScreen.SetIcon(action.ActionIcon);
        questlineScreen.SetDescription(action.ActionDescription);
        action.Visit(objectives);
    }

    private void ShowReward(KeyValuePair<CcyType, int> reward)
    {
        var from = questlineScreen.FromRewardPosition.Position;
        if (reward.Key == CcyType.Soft)
            attractorFXService.PlaySoftCurrency(reward.Value, from);
        else if (reward.Key == CcyType.Hard)
            attractorFXService.PlayHardCurrency(reward.Value, from);
    }
}
