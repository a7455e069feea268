namespace Engine.Rendering;

/// <summary>A line through given points: a laser, a rope, a path.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Positions { get; set; } = new Vector3[2];

    /// <summary>When false, the points are in the object's own space and move with it.</summary>
    public bool UsesWorldSpace { get; init; } = true;

    public override int PositionCount => Positions.Length;

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    protected override Vector3 WorldPoint(int index) =>
        UsesWorldSpace ? Positions[index] : Vector3.Transform(Positions[index], Transform.LocalToWorld);
}
