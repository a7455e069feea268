namespace Game.UI;

/// <summary>Shows the announcement popup, during which buildings open no screens.</summary>
public interface IUiFeatureUnlockController
{
    /// <summary>The caller sets the texts, and closes the popup in its continuation.</summary>
    void Show(Action? onContinue, float startDelay = 0, Action? onStart = null, float appearDelay = 0);
}

/// <inheritdoc cref="IUiFeatureUnlockController"/>
public sealed class UiFeatureUnlockController(
    IUiFeatureUnlockScreen screen,
    GameProfile gameProfile,
    IUiNavigator uiNavigator
) : UiControllerBase(uiNavigator), IUiFeatureUnlockController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        gameProfile
            .Quests[EQuest.Quest_4]
            .State.Where(state => state == EQuestState.Closed)
            .Subscribe(_ => screen.SetTexts("", "Good job!\nFarm is available"))
            .AddTo(_lifetimeDisposables);
        screen.OnClose.Subscribe(screen.StopAnimAndReset).AddTo(_lifetimeDisposables);
        screen.StopAnimAndReset();
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void Show(Action? onContinue, float startDelay = 0, Action? onStart = null, float appearDelay = 0)
    {
        // Each showing has watchers of its own, so that a continuation may start the next one.
        var showing = new CompositeDisposable().AddTo(_lifetimeDisposables);
        Navigator.Open(EScreen.FeatureUnlock);
        Navigator.SetScreenLock(true);
        Timers.After(appearDelay).Subscribe(() => screen.PlayAnim(onStart, startDelay)).AddTo(showing);
        screen
            .OnContinue.Subscribe(() =>
            {
                _lifetimeDisposables.Remove(showing);
                Navigator.SetScreenLock(false);
                onContinue?.Invoke();
            })
            .AddTo(showing);
    }
}
