/*
 * Runs the control panel's repair from the progress of its stages to the closing of its quest.
 * Initialize ties quest signals, balances and button clicks to the view; a click on repair takes
 * the price, and the profile's IsRepairStarted flag, set elsewhere, starts the countdown. The
 * countdown reaching zero and a paid skip both end in CloseControlPanelQuest, which also drops the
 * subscriptions.
 */
namespace Game.UI;

/// <summary>Takes the repair's price, counts it down, and sells its remaining minutes for a gem each.</summary>
public sealed class UIControlPanelTargetElementController(
    GameplayAnalytics gameplayAnalytics,
    IUIControlPanelTargetElement view,
    IGameProfileManager gameProfileManager,
    IGcQuests gcQuests,
    QuestConfig questConfig,
    IUiNavigator uiNavigator,
    Buildings buildings
) : IInitializable, IDisposable
{
    private const EQuest Quest = EQuest.Quest_ControlPanel;

    /// <summary>
    /// The first three pay for the repair and Hard pays for the skip; a change in any of them
    /// redraws what is affordable.
    /// </summary>
    private static readonly CcyType[] Currencies = [CcyType.Soft, CcyType.Gears, CcyType.PurpleFlash, CcyType.Hard];

    private readonly CompositeDisposable _lifetimeDisposable = [];

    private GameProfile Profile => gameProfileManager.GameProfile;
    private ControlPanelProfile Repair => Profile.ControlPanelProfile;
    private bool HasMeat => Profile.SoftCurrency.Value >= Repair.CostInMeat;
    private bool HasGears => Profile.GearsCurrency.Value >= Repair.CostInGear;
    private bool HasFlashes => Profile.PurpleFlash.Value >= Repair.CostInPurpleFlash;
    private bool CanSkip => Repair.SkipPrice <= Profile.HardCurrency.Value;

    public void Initialize()
    {
        // Has to come before the subscriptions: a repair already running when the game loads
        // raises the flag on subscribing, and resetting the view afterwards would bring back the
        // repair button.
        view.SetRepairState(false);
        Follow(gcQuests.Watch(ControlPanel.Stages), CheckAndFillProgress);
        Follow(gcQuests.Watch(Quest), ChangeDescription);
        Follow(Currencies.Select(Profile.ObserveBalance).Merge().AsUnitObservable(), ShowWhatIsAffordable);
        // Affordability is checked again at the click, against the balances of that moment.
        Follow(view.Repair.Where(_ => HasMeat && HasGears && HasFlashes), DebitCurrencyForRepair);
        Follow(view.SkipRepair.Where(_ => CanSkip), SkipRepair);
        // The flag alone is not enough: with the quest closed, a flag still set would start the
        // countdown of a finished repair.
        Follow(
            Repair.IsRepairStarted.Where(started => started && !gcQuests.IsClosed(Quest)).AsUnitObservable(),
            StartTimer
        );
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void Follow(Observable<Unit> source, Action handler) =>
        source.Subscribe(handler).AddTo(_lifetimeDisposable);

    private void CheckAndFillProgress() =>
        view.SetProgress(ControlPanel.Stages.Count(gcQuests.IsClosed), gcQuests.GetTarget(Quest));

    private void ChangeDescription()
    {
        var data = questConfig.Quests[Quest];
        view.ChangeDescription(gcQuests.StateOf(Quest) == EQuestState.Completed ? data.CompleteText : data.MainText);
    }

    /// <summary>
    /// The skip is judged only while a repair runs, since its button is hidden before that.
    /// </summary>
    private void ShowWhatIsAffordable()
    {
        view.SetRepairIsEnoughCurrency(HasMeat, HasGears, HasFlashes);
        if (Repair.IsRepairStarted.Value)
            view.SetSkipIsEnoughCurrency(CanSkip);
    }

    /// <summary>
    /// Takes the price as negative amounts and does nothing to start the repair;
    /// ControlPanelScreenQuestController records that.
    /// </summary>
    private void DebitCurrencyForRepair() =>
        gameProfileManager.AddMoney(
            soft: -Repair.CostInMeat,
            gears: -Repair.CostInGear,
            purpleFlash: -Repair.CostInPurpleFlash
        );

    private void SkipRepair()
    {
        // The price is read and paid before the quest closes.
        gameProfileManager.AddMoney(hard: -Repair.SkipPrice);
        CloseControlPanelQuest();
    }

    private void StartTimer()
    {
        view.SetRepairState(true);
        // The immediate tick fills the clock at once instead of after a second. Follow puts the
        // timer among the other subscriptions, so Dispose stops it too.
        Follow(Timers.After(0).Merge(Timers.Every(1)), CountDown);
    }

    private void CountDown()
    {
        view.SetSkipIsEnoughCurrency(CanSkip);
        // Seconds begun count whole, as the minutes of the price do.
        view.SetTimer((int)Math.Ceiling(Repair.Remaining.TotalSeconds));
        // The comparison is exact, so the countdown ends on a Remaining of precisely zero.
        if (Repair.Remaining == TimeSpan.Zero)
            CloseControlPanelQuest();
    }

    private void CloseControlPanelQuest()
    {
        gcQuests.Close(Quest);
        gameplayAnalytics.ReportControlPanel();
        uiNavigator.Open(EBuilding.None);
        buildings.Active.Value = EBuilding.None;
        // Ends the timer with everything else; a further tick would otherwise close the quest and
        // report it again. A later Dispose by the owner does no harm.
        Dispose();
    }
}
