namespace Game.Tutorial;

/// <summary>What is seen of a world arrow, the label in it, and the model whose colour can change.</summary>
public sealed record ArrowNeedle(SceneObject Arrow, Label DistanceText, Renderer? Paint = null);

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

    /// <summary>The arrow's colour now, or the model's own.</summary>
    protected virtual Color? Tint => null;

    protected virtual bool IsShown(float distance) => distance > MinDistance;

    protected override void OnLateUpdate()
    {
        Transform.Position = _hero.Transform.Position;
        var way = Target - Transform.Position ?? Vector3.Zero;
        var distance = way.Length();
        Needle.Arrow.SetActive(Target is not null && IsShown(distance));
        if (!Needle.Arrow.ActiveSelf)
            return;
        if (Tint is { } tint && Needle.Paint is { } paint)
            paint.Material.Color = tint;
        Transform.Rotation = Quaternion.LookRotation(way);
        if ((int)distance != _shownDistance)
            Needle.DistanceText.Text = $"{_shownDistance = (int)distance} m";
        // The label is drawn over the world, so it would still show where a roof or a wall hides the needle.
        if (Needle.DistanceText.Object.FindInParents<Canvas>()?.Object is { } label)
            label.SetActive(!IsHidden(Needle.Arrow.Transform.Position));
    }

    /// <summary>Whether a building or a wall stands between the camera and a point.</summary>
    private static bool IsHidden(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;
        var way = point - camera.Transform.Position;
        return Physics.Raycast(camera.Transform.Position, way, way.Length(), Layers.Mask(Layers.Default)) is not null;
    }
}
