/*
 * Wraps island travel in a veil and hides the banner meanwhile. The base class's restart, next and
 * delta moves all reach the override of GoToIsland, so they are veiled too. The veil lifts once
 * remote configuration is ready and an island has loaded, in either order, and again after each
 * later load.
 */
namespace Game.Core;

/// <summary>Travels under the loading veil, and lifts it once the island is ready to be seen.</summary>
public sealed class GcLevelVeil(
    IGameProfileManager gameProfileManager,
    IScenesManager scenesManager,
    ScenesConfig scenesConfig,
    IVeil veil,
    IRemoteConfig remoteConfig,
    IIapFacade iapFacade,
    IAdsManager adsManager
) : GcLevel(gameProfileManager, scenesManager, scenesConfig), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize() =>
        remoteConfig
            .IsRemoteConfigsReady.CombineLatest(ScenesManager.OnIslandLoaded, (isReady, _) => isReady)
            .Where(isReady => isReady)
            .DelayFrame(2)
            .Subscribe(_ => Unveil())
            .AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();

    public override void GoToIsland(int islandNumber)
    {
        // Checked before veiling, because the base would refuse such a number without loading an
        // island, and nothing would then lift the veil.
        if (islandNumber < FirstIsland)
            return;
        adsManager.SetBannerActive(false);
        veil.DoVeil(() => base.GoToIsland(islandNumber));
    }

    private void Unveil()
    {
        veil.DoUnveil();
        adsManager.SetBannerActive(true);
        OnLoadingComplete.Execute();
        iapFacade.SelectPricesAB();
    }
}
