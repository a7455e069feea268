namespace Game.UI;

/// <summary>A panel of the Main scene that the navigator shows and hides. It holds widgets; a controller holds the logic.</summary>
public abstract class UiScreen : Component, IUiScreen
{
    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    private readonly UIScreenOpenCloseAnimation _animation = new();

    public EScreen Screen { get; set; }
    public IReadOnlyList<Button> CloseButton { get; set; } = [];

    /// <summary>The part that grows as the screen fades in.</summary>
    public Transform? ModalWindow { get; set; }

    /// <summary>An animated screen needs a <see cref="CanvasGroup"/> on its object.</summary>
    public bool WithAnimation { get; init; } = true;

    public bool IsOpen => Object.ActiveSelf;
    public Command OnOpen { get; } = new();
    public Command OnClose { get; } = new();
    public Command OnCloseClicked { get; } = new();
    public virtual Observable<Unit> OnCollect { get; } = new Command();

    protected IUiNavigator UiNavigator => _uiNavigator;
    protected IVibrationService VibrationService => _vibrationService;

    public virtual void ShowHide(bool show)
    {
        if (show || !WithAnimation)
            Object.SetActive(show);
        if (!WithAnimation)
            return;
        if (show)
            _animation.FadeIn();
        else
            _animation.FadeOut(() => Object.SetActive(false));
    }

    /// <summary>Only reward screens have anything to show a visitor.</summary>
    public virtual void Accept(IRewardScreenVisitor rewardScreenVisitor) { }

    protected override void OnCreate() => _animation.Init(Object.Find<CanvasGroup>(), this, ModalWindow);

    protected override void OnFirstFrame()
    {
        foreach (var button in CloseButton)
            button.OnClick.Subscribe(CloseHandler).AddTo(this);
    }

    protected override void OnEnable() => OnOpen.Execute();

    protected override void OnDisable() => OnClose.Execute();

    private void CloseHandler()
    {
        _uiNavigator.Close(Screen);
        _vibrationService.PlayVibro(EVibrationType.UiClick);
        OnCloseClicked.Execute();
    }
}
