/*
 * Each Step records the object's position once it has moved far enough and drops points that have
 * outlived Lifetime. Points are kept newest first, so ageing only trims the end, and the base
 * class draws them after the object's live position.
 */
namespace Engine.Rendering;

/// <summary>A band along the way its object has lately come, starting at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer, IPhased
{
    private const float Spacing = 0.25f;
    private const float TeleportDistance = 10;

    private readonly List<(Vector3 Position, double Time)> _passed = [];

    /// <summary>The seconds for which a passed point stays.</summary>
    public float Lifetime { get; init; } = 0.5f;

    public override int PositionCount => _passed.Count + 1;

    FramePhase IPhased.Phase => FramePhase.Particles;

    void IPhased.Step()
    {
        var here = Transform.Position;
        // With no points yet, the distance counts as Spacing, so one is laid at once.
        var travelled = _passed is [var latest, ..] ? Vector3.Distance(latest.Position, here) : Spacing;
        // A jump this long starts a new trail instead of drawing a band across the gap.
        if (travelled > TeleportDistance)
            _passed.Clear();
        if (travelled >= Spacing)
            _passed.Insert(0, (here, Time.Elapsed));
        while (_passed is [.., var oldest] && Time.Elapsed - oldest.Time > Lifetime)
            _passed.RemoveAt(_passed.Count - 1);
    }

    protected override Vector3 WorldPoint(int index) => index == 0 ? Transform.Position : _passed[index - 1].Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        _passed.Clear();
    }
}
