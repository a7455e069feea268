/*
 * Keeps one floating button captioned, iconed and placed for the building that is active, and acts
 * on its click. Each new active building runs Caption, which resets the button from the Entrance
 * table; a quest giver may then call SetQuestProgress to put its quest's title, icon and count
 * over that. LateTick moves the button to the building's screen point, and Enter looks the active
 * building up again when the click comes. Caption and Enter share no stored state, only
 * buildings.Active and the table.
 */
namespace Game.UI;

/// <summary>Lets a quest giver put its quest on the enter button.</summary>
public interface IUiEnterBuildingButtonController
{
    void HideProgress();
    void SetQuestProgress(EQuest quest, EQuestState state);
}

/// <summary>Captions the enter button for the building it is over, keeps it there, and opens the building's screen.</summary>
public sealed class UiEnterBuildingButtonController(
    IUiEnterBuildingButtonScreen screen,
    IUiNavigator uiNavigator,
    IGcQuests quests,
    QuestResourceIcoConfig questResourceIco,
    QuestConfig questConfig,
    Buildings buildings,
    IUiQuestStart questStart,
    UiConfig uiConfig,
    IVibrationService vibrationService,
    GameProfile gameProfile
) : UiControllerBase(uiNavigator), IUiEnterBuildingButtonController, IInitializable, ILateTickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        // None is filtered out, so when no building is active the button keeps its last caption
        // instead of falling to the "ENTER" default.
        buildings.Active.Where(building => building != EBuilding.None).Subscribe(Caption).AddTo(_lifetimeDisposables);
        screen.OnClick.Subscribe(Enter).AddTo(_lifetimeDisposables);
    }

    public void LateTick()
    {
        // The position is set after the frame's ordinary updates, and skipped while the button is
        // not active or there is no main camera.
        if (IsActive() && Camera.Main is { } camera)
            screen.SetButtonPos(camera.WorldToScreenPoint(buildings.ActivePos));
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void HideProgress() => screen.SetQuestProgress(false, 0, 0, null);

    public void SetQuestProgress(EQuest quest, EQuestState state)
    {
        ShowIcon(uiConfig.QuestStatesSprite.GetValueOrDefault(state));
        screen.SetButtonText(questConfig.Quests[quest].Title);
        // These two quests count the farm's level, read straight from the profile; the others take
        // their progress from the quest service. The target comes from the service in both cases.
        var current = quest is EQuest.Quest_5 or EQuest.Quest_7
            ? gameProfile.Upgrades[EUpgrade.MeatFarmLevel].Value
            : quests.GetProgress(quest).CurrentValue;
        screen.SetQuestProgress(true, current, quests.GetTarget(quest), questResourceIco.GetSpriteByQuest(quest));
    }

    /// <summary>
    /// Caption and destination sit in one row, so a new building needs one entry here. Quest has no
    /// screen because Enter handles it apart; an unlisted building gets "ENTER" and None.
    /// </summary>
    private static (string Text, EScreen Screen) Entrance(EBuilding building) =>
        building switch
        {
            EBuilding.Farm => ("FARM", EScreen.Farm),
            EBuilding.Exchanger => ("EXCHANGE", EScreen.Exchanger),
            EBuilding.MainQuest => ("ROBOT", EScreen.MainQuest),
            EBuilding.Quest => ("QUEST", EScreen.None),
            EBuilding.BlackMarket => ("BLACK MARKET", EScreen.BlackMarket),
            EBuilding.ControlPanel => ("CONTROL PANEL", EScreen.ControlPanel),
            // These open their screens at once, and come back to the button when the screen is put away.
            EBuilding.Upgrade => ("UPGRADES", EScreen.Upgrade),
            EBuilding.Shop => ("SHOP", EScreen.Shop),
            EBuilding.Map => ("MAP", EScreen.Map),
            EBuilding.FarmUpgrade => ("FARM", EScreen.FarmUpgrade),
            EBuilding.Rocket => ("ROCKET", EScreen.Rocket),
            EBuilding.Sell => ("UNLOAD", EScreen.SubscribeEnterBuilding),
            _ => ("ENTER", EScreen.None),
        };

    private void Caption(EBuilding building)
    {
        // A quest giver's progress is left for the giver to set. Hiding must come before the label
        // is set, since the screen's SetQuestProgress also switches the label: for MainQuest it
        // goes off here and on again below.
        if (building != EBuilding.Quest)
            HideProgress();
        screen.SetQuestLabel(building is EBuilding.MainQuest or EBuilding.Quest);
        screen.SetButtonText(Entrance(building).Text);
        ShowIcon(uiConfig.EnterButtonSprites.GetValueOrDefault(building));
    }

    private void ShowIcon(Sprite? icon)
    {
        // A missing sprite arrives as null, which hides the icon object rather than showing an
        // empty image.
        screen.SetButtonIcon(icon);
        screen.SetIconActive(icon is not null);
    }

    private void Enter()
    {
        vibrationService.PlayVibro(EVibrationType.UiClick);
        if (buildings.Active.Value != EBuilding.Quest)
        {
            Navigator.Open(Entrance(buildings.Active.Value).Screen);
            return;
        }
        // Quest givers open the quest start view instead of a screen from the table, and only on
        // this path is the button closed here.
        questStart.Show();
        Navigator.Close(EScreen.EnterBuildingButton);
    }
}
