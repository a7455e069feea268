namespace Game;

/// <summary>Switches the first scene's picture from splash to loading.</summary>
public sealed class SplashScreen : Component
{
    [Inject]
    private readonly IScenesManager _scenesManager = null!;

    public required SceneObject Splash { get; init; }
    public required SceneObject Loading { get; init; }

    // The project's objects take their first frame before this one does, so it cannot wait for its own.
    protected override void OnCreate()
    {
        Show(isLoading: false);
        _scenesManager.OnSplashComplete.Subscribe(() => Show(isLoading: true)).AddTo(this);
    }

    private void Show(bool isLoading)
    {
        Splash.SetActive(!isLoading);
        Loading.SetActive(isLoading);
    }
}
