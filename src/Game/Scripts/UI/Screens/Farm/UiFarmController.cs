/*
 * Shows how full the farm's store is and pays it out on request. Each change of FarmProduction is
 * cut to whole numbers and reaches Display only if these differ; Collect pays the store into the
 * wallet and sets it to zero, which comes back through the same stream and redraws the screen.
 */
namespace Game.UI;

/// <summary>Moves the farm's meat into the wallet.</summary>
public sealed class UiFarmController(
    IUiFarmScreen screen,
    IUiNavigator navigator,
    GameProfile gameProfile,
    IGameController gameController,
    IFarmProductivity farmProductivity
) : UiControllerBase(navigator), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        screen.OnCloseClicked.Subscribe(CloseHandler).AddTo(_lifetimeDisposables);
        // The store grows every frame, but what is shown of it changes only with its whole part.
        gameProfile
            .FarmProduction.Select(produced =>
                (Stored: (int)produced, Capacity: (int)farmProductivity.CurrentCapacityValue)
            )
            .DistinctUntilChanged()
            .Subscribe(store => Display(store.Stored, store.Capacity))
            .AddTo(_lifetimeDisposables);
        screen.OnCollect.Subscribe(Collect).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Display(int stored, int capacity)
    {
        screen.SetCollected($"{stored}/{capacity}");
        screen.SetFill((float)stored / capacity);
        screen.SetFull(stored >= capacity);
        screen.SetCollectInteractable(stored > 0);
    }

    private void Collect()
    {
        // The time is stamped even when there is too little to collect.
        gameProfile.FarmCollectedTime = Clock.Now;
        // Below one whole unit nothing is paid and the fraction stays in the store, in line with
        // the button being disabled at a stored count of 0.
        if (gameProfile.FarmProduction.Value < 1)
            return;
        screen.PlayCoinEffect();
        // Rounded up, so 12.3 pays 13. The amount must be read before the store is cleared below.
        gameController.AddSoftCcy(Scalar.CeilToInt(gameProfile.FarmProduction.Value), dontSave: false);
        gameProfile.FarmProduction.Value = 0;
    }
}
