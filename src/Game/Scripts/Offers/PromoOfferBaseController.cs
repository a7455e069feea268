namespace Game.Offers;

/// <summary>
/// What every promotional offer shares: finding its screen, expiring by time at start, the countdown on its screen,
/// and showing itself. The concrete offer decides when it shows (<see cref="InitializeTrigger"/>) and what it pays
/// (<see cref="Visit"/>).
/// </summary>
public abstract class PromoOfferBaseController(
    EScreen screenType,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : IPromoOfferBaseController, IInitializable, ITickable, IDisposable
{
    public abstract BasePromoOfferProfile CurrentProfile { get; }

    protected CompositeDisposable LifetimeDisposable { get; } = [];
    protected EScreen ScreenType => screenType;
    protected IGameProfileManager GameProfileManager => gameProfileManager;
    protected GameProfile Profile => gameProfileManager.GameProfile;
    protected IUiNavigator UiNavigator => uiNavigator;
    protected IReadOnlyList<IUiScreen> Screens => screens;
    protected PromoOfferRewardApprover RewardApprover { get; private set; } = null!;

    /// <summary>The offer's screen. Without one in the scene the offer still runs, and shows nothing.</summary>
    protected IPromoOfferBaseScreen? Screen { get; private set; }

    public virtual void Initialize()
    {
        Screen = screens.FirstOrDefault(screen => screen.Screen == screenType) as IPromoOfferBaseScreen;
        RewardApprover = new PromoOfferRewardApprover(gameProfileManager);
        if (Screen is not null)
        {
            Screen.OnOpen.Subscribe(UpdateView).AddTo(LifetimeDisposable);
            Screen.OnUse?.Subscribe(Use).AddTo(LifetimeDisposable);
        }

        // The only place where time ends an offer: one that runs out during play stays until the next start.
        if (CurrentProfile.IsActive.Value && CurrentProfile.IsTimedOut)
            CurrentProfile.IsExpired.Value = true;
        InitializeTrigger();
    }

    public void Tick()
    {
        if (CurrentProfile.IsRunning)
            Screen?.SetTimer(CurrentProfile.Remaining);
    }

    public virtual void Dispose() => LifetimeDisposable.Dispose();

    /// <summary>Neither shown yet nor over.</summary>
    private bool IsIdle => !CurrentProfile.IsActive.Value && !CurrentProfile.IsExpired.Value;

    public abstract void Use();

    public virtual void ShowOffer()
    {
        CurrentProfile.IsActive.Value = true;
        CurrentProfile.ShowDate = Clock.Now;
        uiNavigator.Announce(screenType);
        gameProfileManager.Save();
    }

    /// <summary>Has the visitor grant what this offer pays.</summary>
    public abstract void Visit(IPromoOfferVisitor visitor);

    /// <summary>Subscribes to whatever shows this offer.</summary>
    protected virtual void InitializeTrigger() { }

    /// <summary>
    /// Shows the offer when a gate that starts it opens, which is at the last press of the gates' announcement.
    /// </summary>
    protected void ShowAtGate(GameEvents gameEvents, Func<int, bool> startsIt)
    {
        if (CurrentProfile.IsExpired.Value)
            return;
        gameEvents
            .OnDoorOpen.Where(level => startsIt(level) && IsIdle)
            .Subscribe(_ => ShowOffer())
            .AddTo(LifetimeDisposable);
    }

    /// <summary>
    /// Shows the offer at a start once the hero has reached the first gate that starts it: a game killed or quit
    /// during the gates' announcement opens them at the next start without one.
    /// </summary>
    protected void ShowIfPastGate(int firstGate)
    {
        if (Profile.HeroLevel.Value >= firstGate && IsIdle)
            ShowOffer();
    }

    /// <summary>Writes the offer's current contents to its screen.</summary>
    protected virtual void UpdateView() { }
}
