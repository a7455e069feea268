namespace Game.ChainActions;

/// <summary>The tutorial's overlay: it dims everything but one control, and points a hand at that.</summary>
public sealed class QuestlineMask : Component
{
    private readonly UIScreenOpenCloseAnimation _animation = new();
    private bool _isLeaving;

    public required Cutout EnterBuildingButtonMask { get; init; }
    public required Cutout UpgradeButtonMask { get; init; }
    public required Cutout UpgradePanelMask { get; init; }
    public required Cutout QuestAccept { get; init; }
    public required Cutout QuestClaim { get; init; }
    public required SceneObject Hand { get; init; }
    public IReadOnlyList<UiUpgradeInstaller> Upgrades { get; set; } = [];

    /// <summary>The control under the hand.</summary>
    public RectTransform? PointedAt { get; private set; }
    public bool IsShown => Object.ActiveSelf;

    /// <summary>Shows the overlay with this one hole in it, and the hand on the control that the hole shows.</summary>
    public void Highlight(Cutout highlight)
    {
        var wasUp = IsShown && !_isLeaving;
        if (!wasUp)
            ResetMask();
        Object.SetActive(true);
        if (!wasUp)
            _animation.FadeIn();
        Open(highlight);
        PointAt(highlight.Target);
    }

    /// <summary>A highlight that goes away by itself. It gives way to one that is up already.</summary>
    public void Highlight(Cutout highlight, float duration)
    {
        if (IsShown)
            return;
        Highlight(highlight);
        StartRoutine(HideAfter(duration));
    }

    /// <summary>Highlights an upgrade's card, with the hand on its buy button.</summary>
    public void HighlightUpgrade(EUpgrade upgrade)
    {
        var row = Upgrades.First(candidate => candidate.Upgrade == upgrade);
        UpgradePanelMask.Target = row.RectTransform;
        Highlight(UpgradePanelMask);
        PointAt(row.BuyButton.RectTransform);
    }

    /// <summary>Fades out.</summary>
    public void Hide()
    {
        if (!IsShown || _isLeaving)
            return;
        _isLeaving = true;
        _animation.FadeOut(ResetMask);
    }

    /// <summary>Goes at once.</summary>
    public void ResetMask()
    {
        _isLeaving = false;
        Open(null);
        PointAt(null);
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        _animation.Init(Object.Find<CanvasGroup>(), this, null);
        ResetMask();
    }

    protected override void OnLateUpdate()
    {
        if (PointedAt is not null)
            Hand.Transform.SetXY(PointedAt.ScreenRect.Center);
    }

    private void Open(Cutout? only)
    {
        foreach (
            var hole in (Cutout[])
                [EnterBuildingButtonMask, UpgradeButtonMask, UpgradePanelMask, QuestAccept, QuestClaim]
        )
            hole.Object.SetActive(hole == only);
    }

    private void PointAt(RectTransform? control)
    {
        PointedAt = control;
        Hand.SetActive(control is not null);
    }

    private IEnumerator<Wait> HideAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        Hide();
    }
}
