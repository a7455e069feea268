namespace Game.Dev;

/// <summary>Lets the game save only while the saving feature is on.</summary>
public sealed class FeatureSaveEnabled : Component
{
    [Inject]
    private readonly Features _features = null!;

    [Inject]
    private readonly IGameProfileManager _gameProfileManager = null!;

    protected override void OnFirstFrame() =>
        _features.State[EFeature.SaveEnabled].Subscribe(_gameProfileManager.SetCanSaveState).AddTo(this);
}
