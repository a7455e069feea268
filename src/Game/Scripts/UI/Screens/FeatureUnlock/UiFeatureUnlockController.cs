namespace Game.UI;

/// <summary>Shows the announcement popup, during which buildings open no screens.</summary>
public interface IUiFeatureUnlockController
{
    /// <summary>The caller sets the texts, and closes the popup in its continuation.</summary>
    /// <param name="isAsked">
    /// Whether the player asked for it, as with Find: then it is no announcement, and play goes on under it.
    /// </param>
    void Show(
        Action? onContinue,
        float startDelay = 0,
        Action? onStart = null,
        float appearDelay = 0,
        bool isAsked = false
    );
}

/// <inheritdoc cref="IUiFeatureUnlockController"/>
public sealed class UiFeatureUnlockController(
    IUiFeatureUnlockScreen screen,
    GameProfile gameProfile,
    IUiNavigator uiNavigator
) : UiControllerBase(uiNavigator), IUiFeatureUnlockController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly SerialDisposable _showing = new();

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

    public void Dispose()
    {
        _showing.Dispose();
        _lifetimeDisposables.Dispose();
    }

    public void Show(
        Action? onContinue,
        float startDelay = 0,
        Action? onStart = null,
        float appearDelay = 0,
        bool isAsked = false
    )
    {
        // There is one popup, so a showing that comes before the press replaces the one that waits for it; and
        // each showing has watchers of its own, so that a continuation may start the next one.
        var showing = new CompositeDisposable();
        _showing.Disposable = showing;
        if (isAsked)
            Navigator.Open(EScreen.FeatureUnlock);
        else
            Navigator.Announce(EScreen.FeatureUnlock);
        Navigator.SetScreenLock(true);
        Timers.After(appearDelay).Subscribe(() => screen.PlayAnim(onStart, startDelay)).AddTo(showing);
        screen
            .OnContinue.Subscribe(() =>
            {
                showing.Dispose();
                Navigator.SetScreenLock(false);
                onContinue?.Invoke();
            })
            .AddTo(showing);
    }
}
