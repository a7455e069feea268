namespace Game.UI;

/// <summary>Offers the upgrade screen once the first quest is done, and after the first visit shows what levels are for.</summary>
public sealed class UpgradeEnterController(
    IUpgradeEnterView upgradeEnterView,
    IUiNavigator uiNavigator,
    IGcUpgrade gcUpgrade,
    GameProfile gameProfile,
    IGcQuests gcQuests,
    IUiFeatureUnlockController featureUnlockController,
    ICameraController cameraController,
    Buildings buildings,
    IUiFeatureUnlockScreen featureUnlockScreen
) : IInitializable, IDisposable
{
    private const int LessonDoorLevel = 2;
    private const float LessonDistance = 50;

    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        gcQuests
            .GetState(EQuest.Quest_1)
            .Subscribe(state => upgradeEnterView.ShowHide(state == EQuestState.Closed))
            .AddTo(_lifetimeDisposables);
        upgradeEnterView.OnEnter.Subscribe(Enter).AddTo(_lifetimeDisposables);
        // A purchase is paid for before its level rises, so the change of meat alone would judge by the old price.
        gameProfile
            .SoftCurrency.AsUnitObservable()
            .Merge(gcUpgrade.OnBuyCarUpgrade)
            .Subscribe(UpdateHint)
            .AddTo(_lifetimeDisposables);
        upgradeEnterView.SetHandActive(false);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void UpdateHint() => upgradeEnterView.SetHintActive(gcUpgrade.EnoughMoneyForUpgradesCount() > 0);

    private void Enter()
    {
        if (!gameProfile.Analytics.IsFirstOpenUpgrades && buildings.HasDoorForLevel(LessonDoorLevel))
            uiNavigator
                .GetScreen(EScreen.Upgrade)
                ?.OnClose.Take(1)
                .Subscribe(ShowDoorLesson)
                .AddTo(_lifetimeDisposables);
        UpdateHint();
        // Put away first, so that the upgrade screen is the current one, as when the workshop opens it.
        uiNavigator.Close(EScreen.TutorialUpgradesUnlock);
        uiNavigator.Open(EScreen.Upgrade);
        upgradeEnterView.SetHandActive(false);
    }

    private void ShowDoorLesson()
    {
        featureUnlockScreen.SetTexts("", "Reach level 2 to unlock a new room");
        var door = buildings.GetDoorTransformForLevel(LessonDoorLevel);
        featureUnlockController.Show(
            EndDoorLesson,
            0,
            () => cameraController.ActivateCamera(ECamera.GameFeatureCustom, door, LessonDistance),
            0
        );
    }

    private void EndDoorLesson()
    {
        if (buildings.Active.Value != EBuilding.None)
            uiNavigator.Open(buildings.Active.Value);
        uiNavigator.Close(EScreen.FeatureUnlock);
        cameraController.DeactivateCamera(ECamera.GameFeatureCustom);
    }
}
