namespace Game.UI;

/// <summary>The small panel over the unload station that invites a player to subscribe.</summary>
public interface IUISubscribeBuildingScreen : IUiScreen
{
    /// <summary>Puts the panel at a point of the screen.</summary>
    void SetPos(Vector3 pos);
    Observable<Unit> OnOpenClick { get; }
}

/// <inheritdoc cref="IUISubscribeBuildingScreen"/>
public sealed class UISubscribeBuildingScreen : UiScreen, IUISubscribeBuildingScreen
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required RectTransform Panel { get; init; }
    public required Button OpenButton { get; init; }

    public Observable<Unit> OnOpenClick => OpenButton.OnClick;

    /// <summary>A subscriber has nothing left to be invited to, so the panel stays closed for them.</summary>
    public override void ShowHide(bool show) => base.ShowHide(show && !_gameProfile.Offer.IsSubscribed.Value);

    public void SetPos(Vector3 pos) => Panel.Position = pos;
}
