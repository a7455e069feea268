namespace Game.Quests;

/// <summary>
/// A building that serves one quest: it offers it in the dialog, shows where to go and starts the payment. Each kind
/// of giver adds how progress is made.
/// </summary>
public abstract class QuestNpcBase : BuildingBase
{
    private const string AdPlacement = "quest_reward_ads";

    [Inject]
    private readonly IADSService _adsService = null!;

    [Inject]
    private readonly IMiniRobotFacade _miniRobot = null!;

    [Inject]
    private readonly IUiQuestStart _uiQuestStart = null!;

    [Inject]
    private readonly IGcQuests _gcQuests = null!;

    [Inject]
    private readonly ICameraController _cameraController = null!;

    [Inject]
    private readonly TargetFinder _targetFinder = null!;

    [Inject]
    private readonly QuestConfig _questConfig = null!;

    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IUiQuestRewardController _questRewardController = null!;

    [Inject]
    private readonly IUiEnterBuildingButtonController _buttonController = null!;

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    [Inject]
    private readonly IHudView _hudView = null!;

    [Inject]
    private readonly IGameProfileManager _profile = null!;

    private readonly Command _onCameraTransitionsEnd = new();

    public EQuest Quest { get; init; }
    public QuestMarkers Markers { get; init; } = null!;

    /// <summary>The quest that must be closed before this one is offered.</summary>
    public EQuest QuestForUnlock { get; set; }
    public IReadOnlyList<SceneObject> ObjectsToUnlock { get; set; } = [];
    public bool IsDisableAfterClose { get; set; }

    /// <summary>With this and a closed target, closing the quest sends the guide robot from here to the first of them.</summary>
    public Transform? MiniRobotSpawnPos { get; set; }
    public IReadOnlyList<Transform> CameraTargetsOpened { get; set; } = [];

    /// <summary>Shown when the quest is closed, under a popup whose button brings the camera back.</summary>
    public IReadOnlyList<Transform> CameraTargetsClosed { get; set; } = [];
    public ECamera CameraType { get; init; } = ECamera.GameFeatureCustom;
    public float CameraDelay { get; init; } = 3;

    public Command OnHeroInside { get; } = new();
    public Observable<Unit> CameraTransitionEnd => _onCameraTransitionsEnd;

    protected IGcQuests Quests => _gcQuests;
    protected IUiQuestStart Dialog => _uiQuestStart;
    protected IUiNavigator Navigator => _uiNavigator;
    protected TargetFinder Finder => _targetFinder;
    protected IGameProfileManager ProfileManager => _profile;
    protected ReadOnlyReactiveProperty<EQuestState> State => _gcQuests.GetState(Quest);
    protected ReadOnlyReactiveProperty<int> Progress => _gcQuests.GetProgress(Quest);
    protected bool IsQuestOpened => State.CurrentValue == EQuestState.Opened;
    protected bool IsQuestCompleted => State.CurrentValue == EQuestState.Completed;
    protected bool IsQuestClosed => State.CurrentValue == EQuestState.Closed;

    private QuestData Data => _questConfig.Quests[Quest];

    /// <summary>The giver of a quest on the island that is loaded, if it lives there.</summary>
    public static QuestNpcBase? Of(EQuest quest) =>
        Scenes.FindAll<QuestNpcBase>().FirstOrDefault(giver => giver.Quest == quest);

    /// <summary>Shows the player, who asked for it with a Find button, where the quest is done.</summary>
    public void ShowQuestTarget()
    {
        _uiQuestStart.Hide();
        _uiNavigator.Close(EScreen.EnterBuildingButton);
        Click();
        StartRoutine(CameraTransitionCor(isAsked: true));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (MiniRobotSpawnPos is not null)
            _miniRobot.OnTargetReached.Subscribe(() => _hudView.SetUiVisibility(true)).AddTo(this);
        if (QuestForUnlock != EQuest.None)
            _gcQuests
                .Watch(QuestForUnlock)
                .Subscribe(() => IsUnlocked.Value = _gcQuests.IsClosed(QuestForUnlock))
                .AddTo(this);
        IsUnlocked.Subscribe(ShowUnlocked).AddTo(this);
        HandleQuestState(isChanged: false);
        State.Skip(1).Subscribe(_ => HandleQuestState(isChanged: true)).AddTo(this);

        Answer(_uiQuestStart.OnStart, Accept);
        Answer(_uiQuestStart.OnComplete, Claim);
        Answer(_uiQuestStart.OnRewardComplete, () => _adsService.ShowReward(AdPlacement, ClaimWithBonus));
        Answer(_uiQuestStart.OnFindTarget, ShowQuestTarget);
        LeaveIfDone();

        void Answer(Observable<EQuest> clicks, Action action) =>
            clicks.Where(quest => quest == Quest).Subscribe(_ => action()).AddTo(this);
    }

    protected override void HeroInsideHandler(bool isInside)
    {
        base.HeroInsideHandler(isInside);
        if (!isInside)
            return;
        OnHeroInside.Execute();
        HandleQuestView();
    }

    /// <param name="isChanged">False for the state that the island starts in.</param>
    protected virtual void HandleQuestState(bool isChanged)
    {
        Markers.Show(State.CurrentValue, IsUnlocked.Value);
        Zone.SetActive(!IsQuestClosed);
        // The dialog and the enter button are shared, and belong to the building that the robot stands in.
        if (Zone.IsHeroInside.Value || _buildings.Active.Value == EBuilding.None && !_uiQuestStart.IsOpen)
            HandleQuestView();
        if (isChanged && (IsQuestOpened || IsQuestClosed))
            StartRoutine(CameraTransitionCor());
        _profile.Save();
    }

    protected virtual void OnComplete()
    {
        if (Data is { SoftReward: > 0, RewardType: not EQuestRewardType.None })
        {
            PayThrough(EScreen.QuestReward);
            return;
        }
        EndConversation();
        _uiNavigator.Close();
        _gcQuests.Close(Quest);
    }

    /// <param name="isAsked">Whether the player asked for the look, or the quest's change brought it.</param>
    protected virtual IEnumerator<Wait> CameraTransitionCor(bool isAsked = false)
    {
        if (IsQuestClosed || IsQuestOpened)
            yield return Wait.For(
                StartRoutine(IsQuestClosed ? ClosingTransition() : FindTargetCameraTransition(isAsked))
            );
        LeaveIfDone();
        _onCameraTransitionsEnd.Execute();
    }

    protected void PayThrough(params IEnumerable<EScreen> rewardScreens)
    {
        EndConversation();
        _questRewardController.Claim(Quest, rewardScreens);
    }

    protected void ActivateCameraWithJoystickLock(Transform target) =>
        StartRoutine(_cameraController.ActivateCameraWithJoystickLock(CameraType, target, CameraDelay));

    /// <summary>Fills the enter button and the dialog for the quest as it stands.</summary>
    protected void HandleQuestView()
    {
        var (state, data) = (State.CurrentValue, Data);
        _buttonController.SetQuestProgress(Quest, state);
        if (IsQuestClosed)
            return;
        var isOffered = state == EQuestState.None;
        _uiQuestStart.SetQuest(Quest);
        _uiQuestStart.SetTitle(data.Title);
        _uiQuestStart.SetText(QuestData.WithLineBreaks(IsQuestCompleted ? data.CompleteText : data.MainText));
        _uiQuestStart.SetIcons(data.LeftItem, data.RightItem);
        _uiQuestStart.SetRewardValue(data.SoftReward);
        _uiQuestStart.SetAcceptButtonActive(isOffered);
        _uiQuestStart.SetStartButtonActive(isOffered);
        _uiQuestStart.SetClaimButtonActive(!isOffered);
        if (!isOffered)
            _uiQuestStart.SetClaimButtonState(IsQuestCompleted);
        _uiQuestStart.SetRewardButtonActive(IsQuestCompleted && _questConfig.OffersAdBonus(Quest));
        _uiQuestStart.SetFindTargetButton(IsQuestOpened);
        _uiQuestStart.SetProgress(isOffered ? 0 : Progress.CurrentValue, data.TargetValue);
    }

    private void ShowUnlocked(bool isUnlocked)
    {
        foreach (var prop in ObjectsToUnlock)
            prop.SetActive(isUnlocked);
        Markers.Show(State.CurrentValue, isUnlocked);
    }

    private void Click() => _vibrationService.PlayVibro(EVibrationType.UiClick);

    private void Accept()
    {
        _uiQuestStart.Hide();
        Click();
        if (!IsQuestCompleted && !IsQuestClosed)
            _gcQuests.Open(Quest);
    }

    private void Claim()
    {
        Click();
        OnComplete();
    }

    private void ClaimWithBonus(bool isEarned)
    {
        if (!isEarned || !IsQuestCompleted || Object.IsDestroyed)
            return;
        _questConfig.ApplyAdBonus(Quest);
        Claim();
    }

    private void EndConversation()
    {
        _buildings.Active.Value = EBuilding.None;
        _uiQuestStart.Hide();
    }

    private void LeaveIfDone()
    {
        if (IsDisableAfterClose)
            Object.SetActive(!IsQuestClosed);
    }

    private IEnumerator<Wait> FindTargetCameraTransition(bool isAsked)
    {
        _uiNavigator.Close(EScreen.EnterBuildingButton);
        return _targetFinder.Reveal(CameraType, CameraTargetsOpened, isAsked);
    }

    private IEnumerator<Wait> ClosingTransition()
    {
        // The look ends with the popup's button, so the popup comes with it; the guide robot needs a place to go.
        if (MiniRobotSpawnPos?.Position is not { } from || CameraTargetsClosed.Count == 0)
            return _targetFinder.Reveal(CameraType, CameraTargetsClosed);
        _hudView.SetUiVisibility(false);
        _miniRobot.Spawn(from);
        _miniRobot.StartMove(from, CameraTargetsClosed[0].Position);
        return _cameraController.ActivateCameraWithJoystickLock(
            CameraType,
            _miniRobot.Transform,
            CameraDelay,
            _miniRobot.OnTargetReached
        );
    }
}
