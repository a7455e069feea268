namespace Game.ChainActions;

/// <summary>Leads a new player from control to control with the overlay, and never leaves it up over nothing.</summary>
public sealed class QuestlineCoach(
    QuestlineScreen questlineScreen,
    IUiQuestStart questStartUI,
    IUiEnterBuildingButtonScreen enterBuildingButtonScreen,
    IUpgradeEnterView upgradeEnterView,
    IJoystickController joystickController,
    IUiNavigator navigator,
    IGcQuests quests,
    IGcUpgrade gcUpgrade
) : IDisposable
{
    private const EUpgrade FirstUpgrade = EUpgrade.AttackSpeed;
    private const float GlimpseSeconds = 1;

    /// <summary>The walk from a giver's zone to the accepted quest, which outlasts the step that began it.</summary>
    private readonly CompositeDisposable _conversation = [];

    private QuestlineMask Mask => questlineScreen.Mask;

    /// <summary>The HUD has no way into the upgrades until the first quest is closed.</summary>
    private bool HasUpgradeButton => quests.IsClosed(EQuest.Quest_1);

    public void Dispose() => _conversation.Dispose();

    public void Dismiss()
    {
        _conversation.Clear();
        Mask.Hide();
    }

    /// <summary>Holds the robot at a giver until its quest is accepted, unless it rolls out of the zone first.</summary>
    public void LeadIntoDialog(QuestNpcBase giver)
    {
        if (quests.StateOf(giver.Quest) != EQuestState.None || !enterBuildingButtonScreen.IsOpen)
            return;
        Highlight(Mask.ShowHideEnterBuildingMask, Mask.EnterBuildingButtonMask.Target);
        joystickController.SetActive(false);
        LeadToAccept(giver.Quest).AddTo(_conversation);
        questStartUI.OnOpen.Subscribe(() => joystickController.SetActive(true)).AddTo(_conversation);
        // A dialog put away before it has faded in never says it opened, so its closing gives the stick back too.
        questStartUI.OnClose.Subscribe(Release).AddTo(_conversation);
        giver
            .Zone.IsHeroInside.Where(isInside => !isInside && !questStartUI.IsOpen)
            .Subscribe(_ => Release())
            .AddTo(_conversation);
    }

    public IDisposable LeadToAccept(EQuest quest) =>
        LeadInDialog(quest, EQuestState.None, Mask.ShowHideAcceptQuestMask, Mask.QuestAccept);

    public IDisposable LeadToClaim(EQuest quest) =>
        LeadInDialog(quest, EQuestState.Completed, ClaimOnly, Mask.QuestClaim);

    /// <summary>Shows the way to the first upgrade whenever the player is free, and able, to buy it.</summary>
    public IDisposable LeadToUpgrade(UpgradeActionData action)
    {
        var way = Observable.EveryValueChanged(this, static coach => coach.WayToUpgrade());
        var lesson = (action.IsTutorial ? way : way.TakeUntil(upgradeEnterView.OnEnter)).Subscribe(Show, _ =>
            Mask.Hide()
        );
        return Disposable.Combine(lesson, Disposable.Create(Mask.Hide));
    }

    /// <summary>A glimpse of the way to the upgrades, which gives way to any lead that is up already.</summary>
    public void PointAtUpgrades()
    {
        if (!HasUpgradeButton || Mask.IsShown)
            return;
        Mask.Show();
        Mask.ShowHideUpgradeButtonMask(true);
        Mask.ShowHand(Mask.UpgradeButtonMask.Target!, GlimpseSeconds);
    }

    /// <summary>Ends the hold at a giver: the overlay goes and the stick is back.</summary>
    private void Release()
    {
        Dismiss();
        joystickController.SetActive(true);
    }

    /// <summary>Shows the mask with this one hole in it, and the hand on the control that the hole shows.</summary>
    private void Highlight(Action<bool> showHideHole, RectTransform? control)
    {
        Mask.Show();
        Mask.ShowHideEnterBuildingMask(false);
        Mask.ShowHideUpgradeButtonMask(false);
        Mask.ShowHideUpgradePanelMask(false, EUpgrade.None);
        Mask.ShowHideAcceptQuestMask(false);
        Mask.ShowHideClaimQuestMask(false);
        showHideHole(true);
        if (control is not null)
            Mask.ShowHand(control);
    }

    /// <summary>The lesson is the one button: the offer of more for an ad, which the veil would cover, is put away.</summary>
    private void ClaimOnly(bool isShown)
    {
        Mask.ShowHideClaimQuestMask(isShown);
        if (isShown)
            questStartUI.SetRewardButtonActive(false);
    }

    private IDisposable LeadInDialog(EQuest quest, EQuestState state, Action<bool> showHideHole, Cutout hole) =>
        Disposable.Combine(
            questStartUI
                .OnOpen.Where(_ => questStartUI.CurrentQuest == quest && quests.StateOf(quest) == state)
                .Subscribe(() => Highlight(showHideHole, hole.Target)),
            questStartUI.OnClose.Subscribe(Mask.Hide),
            Disposable.Create(Mask.Hide)
        );

    private Cutout? WayToUpgrade()
    {
        if (!HasUpgradeButton || !gcUpgrade.IsEnoughMoneyForUpgrade(FirstUpgrade))
            return null;
        if (navigator.GetScreen(EScreen.Upgrade) is { IsOpen: true })
            return Mask.UpgradePanelMask;
        return navigator.IsAnyScreenOpened() || questStartUI.IsOpen ? null : Mask.UpgradeButtonMask;
    }

    private void Show(Cutout? hole)
    {
        if (hole is null)
            Mask.Hide();
        else if (hole == Mask.UpgradePanelMask)
        {
            Highlight(isShow => Mask.ShowHideUpgradePanelMask(isShow, FirstUpgrade), null);
            Mask.ShowHand(FirstUpgrade);
        }
        else
            Highlight(Mask.ShowHideUpgradeButtonMask, hole.Target);
    }
}
