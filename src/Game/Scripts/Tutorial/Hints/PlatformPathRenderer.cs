namespace Game.Tutorial;

/// <summary>Lays a trail of arrows from the robot to the place that a kind of hint names.</summary>
public interface IPlatformPathRenderer
{
    bool IsActive(ETutorialHint type);

    /// <summary>Leads to the first target of this kind; a kind without one is a mistake in the scene.</summary>
    void ShowPath(ETutorialHint type);

    void Hide();
}

/// <inheritdoc cref="IPlatformPathRenderer"/>
public sealed class PlatformPathRenderer : Component, IPlatformPathRenderer
{
    [Inject]
    private readonly IHeroFacade _hero = null!;

    [Inject]
    private readonly PathArrow.Pool _arrowPool = null!;

    private Vector3? _target;
    private ETutorialHint _activeType;

    public required IReadOnlyList<TutorialTarget> TutorialTargets { get; init; }

    private ArrowTrail Trail => field ??= new(_hero, _arrowPool);

    public bool IsActive(ETutorialHint type) => type == _activeType;

    public void ShowPath(ETutorialHint type)
    {
        var target = TutorialTargets.FirstOrDefault(candidate => candidate.Type == type).Target
            ?? throw new InvalidOperationException($"No trail target for the hint {type}.");
        // A new destination must not wait for the old way's next recalculation.
        Trail.Clear();
        _target = target.Position;
        _activeType = type;
    }

    public void Hide()
    {
        _activeType = ETutorialHint.None;
        _target = null;
        Trail.Clear();
    }

    protected override void OnUpdate()
    {
        if (_activeType != ETutorialHint.None && _target is { } target)
            Trail.Lead(target);
    }

    protected override void OnDisable() => Trail.Clear();
}
