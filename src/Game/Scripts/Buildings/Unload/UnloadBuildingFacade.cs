/*
 * Passes the event streams of the injected unload controller on unchanged and holds no state of
 * its own. Each property asks the controller when read, so it can be used only once injection has
 * filled _controller.
 */
namespace Game.Platform;

/// <summary>The unload building, as its island sees it.</summary>
public interface IUnloadBuildingFacade
{
    Observable<Unit> OnHeroStartUpload { get; }
    Observable<Unit> OnUploadEnd { get; }
    Observable<Unit> OnRewardConsume { get; }
}

/// <inheritdoc cref="IUnloadBuildingFacade"/>
public sealed class UnloadBuildingFacade : Component, IUnloadBuildingFacade
{
    [Inject]
    private readonly IUnloadBuildingController _controller = null!;

    public Observable<Unit> OnHeroStartUpload => _controller.OnHeroStartUpload;
    public Observable<Unit> OnUploadEnd => _controller.OnUploadEnd;
    public Observable<Unit> OnRewardConsume => _controller.OnRewardConsume;
}
