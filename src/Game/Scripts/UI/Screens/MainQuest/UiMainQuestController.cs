/*
 * Keeps the main quest screen in step with the quests that win parts. Any change in a watched
 * quest redraws all mapped parts and the progress, so no state is kept here between updates.
 * Separately, the screen's first opening is recorded in the profile and opens the main quest.
 */
namespace Game.UI;

/// <summary>Shows the parts that quests have won for the big robot. The first look at them opens the main quest.</summary>
public sealed class UiMainQuestController(
    IGcQuests gcQuests,
    IUiMainQuestScreen screen,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator
) : UiControllerBase(uiNavigator), IInitializable, IDisposable
{
    /// <summary>
    /// The total in the progress display: one mapped quest closed gives 1/8.
    /// </summary>
    private const int PartCount = 8;

    private static readonly Dictionary<EQuest, EQuestPart> PartsByQuest = new()
    {
        [EQuest.Quest_2] = EQuestPart.MainQuest_P3,
        [EQuest.Quest_7] = EQuestPart.MainQuest_P2,
    };

    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    private ReactiveProperty<bool> WasOpened => gameProfileManager.GameProfile.IsMainQuestFirstOpened;

    public void Initialize()
    {
        // Locking comes before the subscription, so that it cannot undo what ShowParts unlocks.
        screen.LockAll();
        gcQuests.Watch(PartsByQuest.Keys).Subscribe(ShowParts).AddTo(_lifetimeDisposables);
        screen.OnOpened.Where(_ => !WasOpened.Value).Subscribe(OpenMainQuest).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ShowParts()
    {
        foreach (var (quest, part) in PartsByQuest)
            screen.SetPartUnlocked(part, gcQuests.IsClosed(quest));
        screen.SetProgress(PartsByQuest.Keys.Count(gcQuests.IsClosed), PartCount);
    }

    private void OpenMainQuest()
    {
        // The flag is set first, so an opening raised while the quest is being opened no longer
        // passes the filter.
        WasOpened.Value = true;
        gcQuests.Open(EQuest.Quest_Main);
    }
}
