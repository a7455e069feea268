namespace Game.Level;

/// <summary>Announces its island, passes on what the unload buildings say, and has everything drawn once at load.</summary>
public sealed class IslandController : Component
{
    private const float Everywhere = 99999;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    /// <summary>Empty in the variant without unloading.</summary>
    [Inject]
    private readonly IReadOnlyList<IUnloadBuildingFacade> _unloadBuildings = null!;

    protected override void OnFirstFrame()
    {
        foreach (var building in _unloadBuildings)
        {
            building.OnHeroStartUpload.Subscribe(_ => _gameEvents.OnHeroBeginMeatUnload.Execute()).AddTo(this);
            building.OnUploadEnd.Subscribe(_ => _gameEvents.OnHeroEndMeatUnload.Execute()).AddTo(this);
            building.OnRewardConsume.Subscribe(_ => _gameEvents.OnHeroRewardConsume.Execute()).AddTo(this);
        }
        _gameEvents.OnLevelLoaded.Execute();
        if (Camera.Main is { } camera)
            StartRoutine(WarmUp(camera));
    }

    /// <summary>With nothing culled, the graphics device gets every mesh now rather than in the middle of play.</summary>
    private static IEnumerator<Wait> WarmUp(Camera camera)
    {
        var detailGroups = Scenes.FindAll<LodGroup>().ToList();
        var usedOcclusionCulling = camera.UseOcclusionCulling;
        detailGroups.ForEach(group => group.Enabled = false);
        camera.UseOcclusionCulling = false;
        camera.CullingMatrix =
            camera.WorldToCamera
            * Matrix4x4.CreateTranslation(Vector3.Forward * Everywhere / 2)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * Everywhere, 2 * Everywhere, 0.001f, Everywhere);

        yield return Wait.Frame;
        yield return Wait.Frame;

        camera.UseOcclusionCulling = usedOcclusionCulling;
        camera.CullingMatrix = null;
        detailGroups.ForEach(group => group.Enabled = true);
    }
}
