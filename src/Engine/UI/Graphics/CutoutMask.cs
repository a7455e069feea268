namespace Engine.UI;

/// <summary>A veil in its colour with a hole for each running <see cref="Cutout"/> under it.</summary>
public sealed class CutoutMask : Graphic
{
    public CutoutMask() => BlocksPointer = true;

    public List<Cutout> Holes { get; } = [];

    internal override bool Blocks(Vector2 screenPoint) =>
        base.Blocks(screenPoint) && !Holes.Exists(hole => hole.PassesPointer && hole.RectTransform.Covers(screenPoint));
}

/// <summary>A hole in the <see cref="CutoutMask"/> above it in the hierarchy.</summary>
public sealed class Cutout : Component, IPhased
{
    /// <summary>What the hole keeps showing, wherever it moves. Without one the hole stays where it is put.</summary>
    public RectTransform? Target { get; set; }

    /// <summary>The gap between the target and the hole's edge.</summary>
    public float Margin { get; init; }

    public float CornerRadius { get; init; }
    public bool PassesPointer { get; set; } = true;

    FramePhase IPhased.Phase => FramePhase.Layout;

    void IPhased.Step()
    {
        if (Target?.ScreenRect is not { } shown || Transform.Parent is not RectTransform parent)
            return;
        var local = Rect.Spanning(parent.FromScreen(shown.Min), parent.FromScreen(shown.Max));
        if (!float.IsFinite(local.Width))
            return;
        var rect = this.Sized(local.Width + 2 * Margin, local.Height + 2 * Margin).RectTransform;
        rect.LocalPosition = new Vector3(local.Center - rect.Rect.Center, 0);
    }

    protected override void OnEnable() => Object.FindInParents<CutoutMask>()?.Holes.Add(this);

    protected override void OnDisable() => Object.FindInParents<CutoutMask>()?.Holes.Remove(this);
}
