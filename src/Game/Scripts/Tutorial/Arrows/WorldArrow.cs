namespace Game.Tutorial;

/// <summary>What is seen of a world arrow, and the label in it.</summary>
public sealed record ArrowNeedle(SceneObject Arrow, Label DistanceText);

/// <summary>An arrow that circles the robot, pointing at a far target and saying how far.</summary>
public abstract class WorldArrow : Component
{
    [Inject]
    private readonly IHeroFacade _hero = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IGcQuests _quests = null!;

    private int _shownDistance = -1;

    public required ArrowNeedle Needle { get; init; }

    /// <summary>It hides when the target is this near.</summary>
    public float MinDistance { get; init; } = 10;

    /// <summary>Where it points now, if anywhere.</summary>
    public abstract Vector3? Target { get; }

    protected GameProfile Profile => _gameProfile;
    protected IGcQuests Quests => _quests;
    protected bool HasUnloadBuilding => _gameProfile.MeatUnloadBuildingEnabledABTesting.Value;

    protected override void OnLateUpdate()
    {
        Transform.Position = _hero.Transform.Position;
        var way = Target - Transform.Position ?? Vector3.Zero;
        var distance = way.Length();
        Needle.Arrow.SetActive(distance > MinDistance);
        if (!Needle.Arrow.ActiveSelf)
            return;
        Transform.Rotation = Quaternion.LookRotation(way);
        if ((int)distance != _shownDistance)
            Needle.DistanceText.Text = $"{_shownDistance = (int)distance} m";
    }
}
