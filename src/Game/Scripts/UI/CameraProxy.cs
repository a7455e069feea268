namespace Game.UI;

/// <summary>Tells the interface which camera is live.</summary>
public interface ICameraProxy
{
    ReadOnlyReactiveProperty<ECamera> Camera { get; }
}

/// <summary>Lives in the Main scene, and is handed the cameras by the Platform scene, which loads after it.</summary>
public sealed class CameraProxy : ICameraProxy
{
    [Inject]
    private readonly ICameraController _cameraController = null!;

    public ReadOnlyReactiveProperty<ECamera> Camera => _cameraController.Current;
}
