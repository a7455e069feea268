/*
 * Represents one pooled human to the rest of the game, and carries it from life to life. The pool
 * calls Reset and then lowers IsDespawned, which sets the state machine going; on despawn it
 * raises the flag again. In between, quests place and withdraw their marks, and the subscriptions
 * made on the first frame pass on what happens to the edible and the view.
 */
namespace Game.Human;

/// <inheritdoc cref="IHumanFacade"/>
public sealed class HumanFacade : Component, IHumanFacade
{
    private readonly HashSet<EQuest> _exclamationRequests = [];
    /// <summary>
    /// Kept in the order of asking, without duplicates, because the first quest is the one shown.
    /// </summary>
    private readonly List<EQuest> _questCurrencyRequests = [];

    [Inject]
    private readonly EHuman _type = default;

    [Inject]
    private readonly IHumanView _view = null!;

    [Inject]
    private readonly IHeroFacade _hero = null!;

    [Inject]
    private readonly HumanState _humanState = null!;

    [Inject]
    private readonly IEdible _edible = null!;

    [Inject]
    private readonly IHumanAnimator _animator = null!;

    [Inject]
    private readonly NavigationAgent _agent = null!;

    [Inject]
    private readonly IUIHumanController _uiHumanController = null!;

    public EHuman Type => _type;
    public Vector3 Position => Transform.Position;
    public float SqrDistanceToHero => Vector3.DistanceSquared(Position, _hero.Transform.Position);
    public Command<IHumanFacade> OnAbsorbed { get; private set; } = new();
    public ReadOnlyReactiveProperty<bool> IsObjectVisible => _view.IsObjectVisible;
    public ReadOnlyReactiveProperty<bool> IsDespawned => _humanState.IsDespawned;
    public bool IsHasBattlePassParam => _edible.Params.BattlePassParam > 0;
    public int QuestCurrency => _edible.Params.Quest;

    public void SetQuestCurrency(EQuest quest, bool state)
    {
        if (!state)
            _questCurrencyRequests.Remove(quest);
        else if (!_questCurrencyRequests.Contains(quest))
            _questCurrencyRequests.Add(quest);
        // If A and then B ask, A is shown; when A withdraws, B takes its place. When the last one
        // withdraws, its own quest is passed along with false to hide it.
        var isWanted = _questCurrencyRequests.Count > 0;
        _uiHumanController.SetQuestCurrency(isWanted ? _questCurrencyRequests[0] : quest, isWanted);
    }

    public void SetBattlePassParam(int count)
    {
        _view.SetBattlePassExclamation(true);
        _edible.UpdateParams(_edible.Params with { BattlePassParam = count });
    }

    /// <summary>
    /// Leaves _exclamationRequests untouched, so the next call made for a quest decides the mark
    /// anew.
    /// </summary>
    public void SetExclamation(bool state) => _view.SetExclamation(state);

    public void SetExclamation(EQuest quest, bool state)
    {
        if (state)
            _exclamationRequests.Add(quest);
        else
            _exclamationRequests.Remove(quest);
        SetExclamation(_exclamationRequests.Count > 0);
    }

    public void SetScale(float value) => _view.SetScale(value);

    /// <summary>
    /// Visible humans sort before hidden ones, and nearer before farther: a visible one at a
    /// squared distance of 100 precedes a hidden one at 4. The order holds only for the moment, as
    /// both keys change during play.
    /// </summary>
    public int CompareTo(IHumanFacade? other) =>
        other is null
            ? 1
            : (!IsObjectVisible.CurrentValue, SqrDistanceToHero).CompareTo(
                (!other.IsObjectVisible.CurrentValue, other.SqrDistanceToHero)
            );

    protected override void OnFirstFrame()
    {
        // Reads the OnAbsorbed property at each call, so it reaches the current command although
        // the pool replaces it.
        _edible.OnAbsorbed.Subscribe(_ => OnAbsorbed.Execute(this)).AddTo(this);
        _edible
            .IsUnderAttack.CombineLatest(_edible.IsCaught, (isDrained, isCaught) => isDrained && !isCaught)
            .Subscribe(_view.ShowHideScan)
            .AddTo(this);
        _view.IsObjectVisible.Subscribe(_animator.SetEnable).AddTo(this);
    }

    private void Reset(HumanSpawnData data)
    {
        _view.SetScale(1);
        _view.SetShadowView(true);
        _view.SetBattlePassExclamation(false);
        // The agent gives up the transform before it is placed, so that it does not pull the human
        // back.
        _agent.UpdatePosition = _agent.UpdateRotation = false;
        Transform.Position = data.Position;
        Transform.Rotation = Quaternion.Euler(0, data.YRotation, 0);
        _humanState.SetSpawner(data.Home, data.MaxDistancing);
        DropQuestRequests();
        _edible.Reset(data.Params);
    }

    /// <summary>A quest may mark a human on its way to the trunk, and may be over by its next life.</summary>
    private void DropQuestRequests()
    {
        _exclamationRequests.Clear();
        SetExclamation(false);
        // Each call removes the quest it is given, so the loop ends with an empty list and the
        // display hidden.
        while (_questCurrencyRequests is [.., var quest])
            SetQuestCurrency(quest, false);
    }

    /// <summary>The humans of one kind.</summary>
    public sealed class Pool : Pool<HumanSpawnData, HumanFacade>
    {
        public required EHuman Type { get; init; }
        public Command<IHumanFacade> OnCreatedComplete { get; } = new();

        protected override void OnCreated(HumanFacade item) => OnCreatedComplete.Execute(item);

        protected override void Reinitialize(HumanSpawnData data, HumanFacade item)
        {
            item.Reset(data);
            // Must come last: it starts FreeMove at once, which reads the position and the spawner
            // that Reset has just set.
            item._humanState.IsDespawned.Value = false;
        }

        protected override void OnDespawned(HumanFacade item)
        {
            // A new command drops the subscribers of this life, who would otherwise hear of the
            // next one's end.
            item.OnAbsorbed = new();
            item._humanState.IsDespawned.Value = true;
        }
    }
}
