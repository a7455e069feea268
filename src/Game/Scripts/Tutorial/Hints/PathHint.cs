/*
 * Leads the trail to Target each frame while active, and clears it on deactivating or disabling so
 * that the arrows return to the pool.
 */
namespace Game.UI;

/// <summary>A trail of arrows from the robot to one place.</summary>
public sealed class PathHint : TutorialHintBase
{
    [Inject]
    private readonly IHeroFacade _hero = null!;

    [Inject]
    private readonly PathArrow.Pool _arrowPool = null!;

    public required Transform Target { get; init; }

    /// <summary>
    /// Built on first use, because field initialisers run before the injected fields are set.
    /// </summary>
    private ArrowTrail Trail => field ??= new(_hero, _arrowPool);

    public override void SetActive(bool isActive)
    {
        if (!isActive)
            Trail.Clear();
        base.SetActive(isActive);
    }

    protected override void OnUpdate()
    {
        if (IsActive)
            Trail.Lead(Target.Position);
    }

    protected override void OnDisable() => Trail.Clear();
}
