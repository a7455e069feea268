using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>An unlit band through points, its width and colour running from the first to the last.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly List<RibbonPoint> _ribbon = [];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Gradient Gradient { get; set; } = new(Color.White);

    /// <summary>Lies level like a track on the ground, instead of facing the camera.</summary>
    public bool LiesLevel { get; init; }

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    public abstract int PositionCount { get; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(PositionCount > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            for (var i = 1; i < PositionCount; i++)
                bounds = bounds.Including(WorldPoint(i));
            return bounds;
        }
    }

    protected abstract Vector3 WorldPoint(int index);

    protected internal override void Submit(IRenderQueue queue)
    {
        _ribbon.Clear();
        for (var i = 0; i < PositionCount; i++)
        {
            var share = Scalar.InverseLerp(0, PositionCount - 1, i);
            _ribbon.Add(
                new RibbonPoint(WorldPoint(i), float.Lerp(StartWidth, EndWidth, share), Gradient.Evaluate(share))
            );
        }
        queue.Add(CollectionsMarshal.AsSpan(_ribbon), SharedMaterial, LiesLevel);
    }
}
