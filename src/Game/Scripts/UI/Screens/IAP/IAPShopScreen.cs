namespace Game.UI;

/// <summary>The scrolling page of everything that is on sale.</summary>
public interface IIAPShopScreen
{
    /// <summary>Scrolls until this section of the page is at the top.</summary>
    void JumpToPart(SceneObject part);
}

/// <inheritdoc cref="IIAPShopScreen"/>
public sealed class IAPShopScreen : UiScreen, IIAPShopScreen
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    private Tween? _jumpRoutine;

    public required float JumpDuration { get; init; }
    public required RectTransform ContainerTransform { get; init; }

    /// <summary>What shows only once the player has met a human that drops chips.</summary>
    public required SceneObject TogglesBar { get; init; }

    public void JumpToPart(SceneObject part)
    {
        _jumpRoutine?.Kill(complete: true);
        if (part.Transform is not RectTransform section)
            return;
        var from = ContainerTransform.AnchoredPosition.Y;
        // The target is read at every step, since a page that has just opened is not laid out yet.
        _jumpRoutine = Tween
            .Progress(JumpDuration, t =>
                ScrollTo(float.Lerp(from, MathF.Min(-section.AnchoredPosition.Y, ContainerTransform.Size.Y), t))
            )
            .Eased(Ease.InOutSine)
            .OwnedBy(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _jumpRoutine?.Kill();
        ScrollTo(0);
        TogglesBar.SetActive(false);
        TogglesBar.SetActive(_gameProfile.Analytics.FirstViolStickman || _gameProfile.Analytics.SecondViolStickman);
    }

    private void ScrollTo(float offset) => ContainerTransform.AnchoredPosition = new Vector2(0, offset);
}
