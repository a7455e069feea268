namespace Game.UI;

/// <summary>The button that floats over the building in which the robot stands.</summary>
public interface IUiEnterBuildingButtonScreen : IUiScreen
{
    Observable<Unit> OnClick { get; }
    Transform Position { get; }

    void SetButtonPos(Vector3 pos);
    void SetButtonText(string text);
    void SetButtonIcon(Sprite? sprite);
    void SetIconActive(bool isOn);
    void SetQuestProgress(bool isShown, int current, int target, Sprite? ico);
    void SetQuestLabel(bool isShown);
}

/// <summary>How far a quest has come, under its giver's button.</summary>
public sealed record EnterBuildingButtonQuestProgress(
    SceneObject ProgressContainer,
    Label Current,
    Image IcoImage,
    Image Fill
);

/// <inheritdoc cref="IUiEnterBuildingButtonScreen"/>
public sealed class UiEnterBuildingButtonScreen : UiScreen, IUiEnterBuildingButtonScreen
{
    /// <summary>
    /// How far, in logical pixels, the building may drift on the screen before the button follows it. The camera goes
    /// on settling for a moment after the robot stops, and a button that slid away under the pointer would be missed.
    /// </summary>
    private const float Slack = 80;

    /// <summary>Where the button follows the building to, once the button is showing.</summary>
    private Vector2? _followed;

    public required EnterBuildingButtonQuestProgress QuestProgress { get; init; }
    public required Button Button { get; init; }
    public required RectTransform MainContainer { get; init; }
    public required Label ButtonText { get; init; }
    public required SceneObject QuestLabel { get; init; }
    public required Image ButtonIcon { get; init; }

    public Observable<Unit> OnClick => Button.OnClick;
    public Transform Position => MainContainer;

    /// <summary>As near to the screen point as it can be while all of it stays in the window, clear of the HUD's panels.</summary>
    public void SetButtonPos(Vector3 pos)
    {
        var target = pos.AsVector2();
        // A jump is another building, on which the button starts afresh.
        _followed =
            _followed is { } followed && Vector2.Distance(followed, target) < 4 * Slack
                ? target + (followed - target).ClampLength(Slack)
                : target;
        // Measured on the screen, where the canvas's own scale has been applied.
        var (rect, at) = (MainContainer.ScreenRect, MainContainer.Position.AsVector2());
        var place = Vector2.Clamp(_followed.Value, at - rect.Min, Engine.Screen.Size - (rect.Max - at));
        var clear = ScreenPanel.KeepingClear(new Rect(rect.Min + place - at, rect.Size));
        MainContainer.Position = new Vector3(place + clear.Min - (rect.Min + place - at), 0);
    }

    public void SetButtonText(string text) => ButtonText.Text = text;

    public void SetButtonIcon(Sprite? sprite) => ButtonIcon.Sprite = sprite;

    public void SetIconActive(bool isOn) => ButtonIcon.Object.SetActive(isOn);

    public void SetQuestProgress(bool isShown, int current, int target, Sprite? ico)
    {
        SetQuestLabel(isShown);
        QuestProgress.ProgressContainer.SetActive(isShown);
        QuestProgress.Current.Text = $"{current}/{target}";
        QuestProgress.Fill.FillAmount = (float)current / target;
        QuestProgress.IcoImage.Sprite = ico;
    }

    public void SetQuestLabel(bool isShown) => QuestLabel.SetActive(isShown);

    /// <summary>Each time it shows, it starts on its building.</summary>
    protected override void OnEnable()
    {
        _followed = null;
        base.OnEnable();
    }
}
