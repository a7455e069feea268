namespace Game.UI;

/// <summary>Keeps the subscription panel over its building and opens the plans from it.</summary>
public sealed class UISubscribeBuildingController(
    IUISubscribeBuildingScreen screen,
    Buildings buildings,
    IUiNavigator navigator
) : UiControllerBase(navigator), IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private Camera? _camera;

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        _camera = Camera.Main;
        screen.OnOpenClick.Subscribe(() => Navigator.Open(EScreen.Subscribe)).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        // The camera of the Main scene may come after this controller, so it is looked for again until found.
        _camera ??= Camera.Main;
        if (IsActive() && _camera is not null)
            screen.SetPos(_camera.WorldToScreenPoint(buildings.ActivePos));
    }

    public void Dispose() => _lifetimeDisposables.Dispose();
}
