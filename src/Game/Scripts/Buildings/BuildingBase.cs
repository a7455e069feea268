namespace Game.Island;

/// <summary>A building that becomes the active one while the robot stands in its zone, unless it is locked.</summary>
public class BuildingBase : Component
{
    [Inject]
    private readonly MaterialsConfig _materialsConfig = null!;

    [Inject]
    protected readonly Buildings _buildings = null!;

    public EBuilding Type { get; init; }
    public Zone Zone { get; init; } = null!;

    /// <summary>Wears <see cref="UnlockedMaterial"/>, or the shared locked one.</summary>
    public MeshRenderer? MeshRenderer { get; init; }
    public Material UnlockedMaterial { get; init; } = new();
    public SceneObject? Basement { get; init; }
    public SceneObject? ActiveModel { get; init; }
    public SceneObject? InactiveModel { get; init; }
    public Transform? EnterButtonPoint { get; init; }

    public Command<bool> OnHeroInteract { get; } = new();
    public Command OnBuildingViewUpdate { get; } = new();
    public ReactiveProperty<bool> IsUnlocked { get; } = new(true);

    protected override void OnFirstFrame()
    {
        Zone.IsHeroInside.Subscribe(HeroInsideHandler).AddTo(this);
        IsUnlocked.Subscribe(SetupBuildingView).AddTo(this);
    }

    protected virtual void HeroInsideHandler(bool isInside)
    {
        if (!IsUnlocked.Value)
            return;
        if (isInside)
        {
            // By way of None, so that listeners hear of an entry into a second building of the same type.
            _buildings.Active.Value = EBuilding.None;
            _buildings.Active.Value = Type;
            _buildings.ActivePos = (EnterButtonPoint ?? Transform).Position;
        }
        else if (_buildings.Active.Value == Type)
        {
            _buildings.Active.Value = EBuilding.None;
        }
        OnHeroInteract.Execute(isInside);
    }

    protected void SetupBuildingView(bool isUnlocked)
    {
        SetupBuildingBasement(isUnlocked);
        SetupBuildingMaterial(isUnlocked);
        SetupBuildingModel(isUnlocked);
        OnBuildingViewUpdate.Execute();
    }

    protected void SetupBuildingBasement(bool isUnlocked) => Basement?.SetActive(isUnlocked);

    protected void SetupBuildingMaterial(bool isUnlocked) =>
        MeshRenderer?.Materials = [isUnlocked ? UnlockedMaterial : _materialsConfig.LockedBuilding];

    protected void SetupBuildingModel(bool isActive)
    {
        ActiveModel?.SetActive(isActive);
        InactiveModel?.SetActive(!isActive);
    }
}
