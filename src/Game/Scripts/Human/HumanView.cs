namespace Game.Human;

/// <summary>What is seen of a human: its shadow, its marks and the highlight while it is drained.</summary>
public interface IHumanView
{
    /// <summary>Whether it is on screen, looked up a few times a second.</summary>
    ReadOnlyReactiveProperty<bool> IsObjectVisible { get; }

    /// <summary>Whether it is on screen right now.</summary>
    bool IsObjectInCamera { get; }

    void SetShadowView(bool isVisible);
    void SetExclamation(bool state);
    void SetBattlePassExclamation(bool isActive);
    void SetColliderActive(bool state);
    void SetIsKinematic(bool state);
    void SetScale(float value);
    void ShowHideScan(bool isShow);
}

/// <inheritdoc cref="IHumanView"/>
public sealed class HumanView : Component, IHumanView
{
    private readonly ReactiveProperty<bool> _isObjectVisible = new();
    private IsCameraSpaceChecker? _cameraSpaceChecker;
    private Material[] _cachedBaseMaterials = [];
    private Material[]? _cachedMaterialsWithScan;
    private double _lastVisibilityCheckTime;

    public required Renderer Renderer { get; init; }
    public required SceneObject Shadow { get; init; }
    public required SceneObject Exclamation { get; init; }
    public required SceneObject BattlePassExclamation { get; init; }
    public required Collider Collider { get; init; }
    public required Material ScanMaterial { get; init; }
    public required Transform Model { get; init; }
    public float VisibilityCheckInterval { get; init; } = 0.1f;

    public ReadOnlyReactiveProperty<bool> IsObjectVisible => _isObjectVisible;
    public bool IsObjectInCamera => _cameraSpaceChecker is { IsObjectInCamera: true };

    public void SetShadowView(bool isVisible) => Shadow.SetActive(isVisible);

    public void SetExclamation(bool state) => Exclamation.SetActive(state);

    public void SetBattlePassExclamation(bool isActive) => BattlePassExclamation.SetActive(isActive);

    public void SetColliderActive(bool state) => Collider.Enabled = state;

    /// <summary>A human has no body for physics to push, so there is nothing to switch.</summary>
    public void SetIsKinematic(bool state) { }

    public void SetScale(float value) => Model.Scaled(value);

    public void ShowHideScan(bool isShow) =>
        Renderer.Materials = isShow
            ? _cachedMaterialsWithScan ??= [.. _cachedBaseMaterials, ScanMaterial]
            : _cachedBaseMaterials;

    protected override void OnCreate()
    {
        _cameraSpaceChecker = Renderer.Object.Add(new IsCameraSpaceChecker(Renderer));
        _cachedBaseMaterials = Renderer.Materials;
    }

    protected override void OnEnable() => _isObjectVisible.Value = true;

    protected override void OnLateUpdate()
    {
        if (Time.Elapsed - _lastVisibilityCheckTime < VisibilityCheckInterval)
            return;
        _lastVisibilityCheckTime = Time.Elapsed;
        _isObjectVisible.Value = IsObjectInCamera;
    }
}

/// <summary>Tells whether the camera sees a renderer.</summary>
public sealed class IsCameraSpaceChecker(Renderer renderer) : Component
{
    public bool IsObjectInCamera => renderer.IsVisible;
}
