namespace Game.Offers;

/// <summary>
/// Shows the battle pass's products only while its event runs, and the compass only to a player who does not own it.
/// </summary>
public sealed class IAPBattlePassProductObserver : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    private readonly CompositeDisposable _lifetimeDisposable = [];

    public required IReadOnlyList<SceneObject> ObjectForHide { get; init; }

    /// <summary>This one guards the compass.</summary>
    public bool IsCompass { get; init; }

    private BionicPass Pass => _gameProfile.PromoOfferProfile.BionicPass;

    protected override void OnCreate()
    {
        _lifetimeDisposable.AddTo(this);
        Pass.IsActive.Subscribe(_ =>
            {
                CompassRule();
                ProductRule();
            })
            .AddTo(_lifetimeDisposable);
        if (IsCompass)
            Pass.IsBattlePassCompassActive.Subscribe(_ => CompassRule()).AddTo(_lifetimeDisposable);
        CompassRule();
        ProductRule();
    }

    private void CompassRule() => ShowAll(Pass.IsRunning && !Pass.IsBattlePassCompassActive.Value);

    private void ProductRule()
    {
        if (!IsCompass)
            ShowAll(Pass.IsRunning);
    }

    private void ShowAll(bool show)
    {
        foreach (var shown in ObjectForHide)
            shown.SetActive(show);
    }
}
