namespace Game.ChainActions;

/// <summary>The tutorial's overlay: it dims everything but one control, and points a hand at that.</summary>
public sealed class QuestlineMask : Component
{
    private static readonly Vector2 Above = new(0, 1);

    private readonly UIScreenOpenCloseAnimation _animation = new();
    private Quaternion _restingTurn;
    private bool _isLeaving;
    private bool _isHidingSoon;

    public required Cutout EnterBuildingButtonMask { get; init; }
    public required Cutout UpgradeButtonMask { get; init; }
    public required Cutout UpgradePanelMask { get; init; }
    public required Cutout QuestAccept { get; init; }
    public required Cutout QuestClaim { get; init; }
    public required SceneObject Hand { get; init; }
    public IReadOnlyList<UiUpgradeInstaller> Upgrades { get; set; } = [];

    /// <summary>
    /// The side from which the hand comes to a control, as a direction on the screen, where above would hide what the
    /// player must read over it; the hand comes from above to any other.
    /// </summary>
    public IReadOnlyDictionary<RectTransform, Vector2> HandSides { get; set; } =
        new Dictionary<RectTransform, Vector2>();

    /// <summary>The control under the hand.</summary>
    public RectTransform? PointedAt { get; private set; }
    public bool IsShown => Object.ActiveSelf;

    private Cutout[] Holes => [EnterBuildingButtonMask, UpgradeButtonMask, UpgradePanelMask, QuestAccept, QuestClaim];

    /// <summary>Fades in, unless it is up already; a mask on its way out comes back bare.</summary>
    public void Show()
    {
        if (IsShown && !_isLeaving)
            return;
        ResetMask();
        Object.SetActive(true);
        _animation.FadeIn();
    }

    /// <summary>Fades out, then goes bare.</summary>
    public void Hide()
    {
        if (!IsShown || _isLeaving)
            return;
        _isLeaving = true;
        _animation.FadeOut(ResetMask);
    }

    /// <summary>Goes at once, every hole and the hand with it.</summary>
    public void ResetMask()
    {
        _isLeaving = false;
        foreach (var hole in Holes)
            hole.Object.SetActive(false);
        HideHand();
        Object.SetActive(false);
    }

    public void ResetMask(bool forceHide)
    {
        if (forceHide)
            ResetMask();
        else
            Hide();
    }

    /// <summary>Puts the hand at a point of the screen.</summary>
    public void ShowHand(Vector3 position)
    {
        PointedAt = null;
        Hand.Transform.LocalRotation = _restingTurn;
        Hand.SetActive(true);
        Hand.Transform.SetXY(new Vector2(position.X, position.Y));
    }

    /// <summary>Puts the hand on a control, and keeps it there while the control moves.</summary>
    public void ShowHand(RectTransform control)
    {
        PointedAt = control;
        Hand.SetActive(true);
        Hand.Transform.SetXY(FingertipOn(control));
    }

    /// <summary>The same for a while, after which the whole mask fades. A second while the first runs is ignored.</summary>
    public void ShowHand(RectTransform control, float duration)
    {
        if (_isHidingSoon)
            return;
        ShowHand(control);
        _isHidingSoon = true;
        StartRoutine(HideAfter(duration));
    }

    /// <summary>Puts the hand on the buy button of an upgrade's card.</summary>
    public void ShowHand(EUpgrade upgrade) => ShowHand(Row(upgrade).BuyButton.RectTransform);

    public void HideHand()
    {
        PointedAt = null;
        Hand.SetActive(false);
    }

    public void ShowHideEnterBuildingMask(bool isShow) => EnterBuildingButtonMask.Object.SetActive(isShow);

    public void ShowHideUpgradeButtonMask(bool isShow) => UpgradeButtonMask.Object.SetActive(isShow);

    public void ShowHideAcceptQuestMask(bool isShow) => QuestAccept.Object.SetActive(isShow);

    public void ShowHideClaimQuestMask(bool isShow) => QuestClaim.Object.SetActive(isShow);

    /// <summary>Fits the hole to an upgrade's card before it shows.</summary>
    public void ShowHideUpgradePanelMask(bool isShow, EUpgrade upgrade)
    {
        if (isShow)
            UpgradePanelMask.Target = Upgrades.FirstOrDefault(row => row.Upgrade == upgrade)?.RectTransform;
        UpgradePanelMask.Object.SetActive(isShow);
    }

    protected override void OnCreate()
    {
        _restingTurn = Hand.Transform.LocalRotation;
        _animation.Init(Object.Find<CanvasGroup>(), this, null);
        ResetMask();
    }

    protected override void OnLateUpdate()
    {
        if (PointedAt is not null)
            Hand.Transform.SetXY(FingertipOn(PointedAt));
    }

    /// <summary>
    /// The hand touches the middle of a control's edge on its side, turned to point in from there, so that it never
    /// hides the price or the words that it points at.
    /// </summary>
    private Vector2 FingertipOn(RectTransform control)
    {
        var (rect, side) = (control.ScreenRect, HandSides.GetValueOrDefault(control, Above));
        var turn = MathF.Atan2(side.Y, side.X) * Scalar.RadiansToDegrees - 90;
        Hand.Transform.LocalRotation = Quaternion.Euler(0, 0, turn) * _restingTurn;
        return rect.Center + side * rect.Size / 2;
    }

    private UiUpgradeInstaller Row(EUpgrade upgrade) => Upgrades.First(row => row.Upgrade == upgrade);

    private IEnumerator<Wait> HideAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        _isHidingSoon = false;
        Hide();
    }
}
