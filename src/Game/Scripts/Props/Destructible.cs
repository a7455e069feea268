/*
 * Breaks a prop into separate flying parts at the first touch. OnFirstFrame sets the layer and,
 * unless it is a Flower, starts Preload, which hides the parts until the burst. OnTriggerEnter
 * then detaches each part through BreakOff, which uses the base class to throw and shrink it.
 */
namespace Game.Props;

/// <summary>A prop that bursts into its parts when it is touched.</summary>
public sealed class Destructible : PropBase
{
    private bool _isDead;

    public required IReadOnlyList<MeshRenderer> Parts { get; init; }
    public PooledParticleFx? FxDestroyed { get; init; }

    /// <summary>Its parts show from the start, and what is left of it stays.</summary>
    public bool Flower { get; init; }

    /// <summary>It belongs to the robot, and never bursts.</summary>
    public bool Player { get; init; }

    public override void OnTriggerEnter(Collider other)
    {
        if (_isDead || Player)
            return;
        _isDead = true;
        foreach (var part in Parts)
            BreakOff(part);
        // The effect moves out to the parent first, because it could not play under an object that
        // is switched off.
        FxDestroyed?.Transform.SetParent(Transform.Parent);
        if (!Flower)
            Object.SetActive(false);
        FxDestroyed?.Play();
    }

    protected override void OnFirstFrame()
    {
        if (!Player)
            Object.Layer = Layers.Destructibles;
        if (!Flower)
            StartRoutine(Preload());
    }

    private IEnumerator<Wait> Preload()
    {
        ShowParts(true);
        yield return Wait.Frame;
        // If the prop burst during that frame, its parts are already flying and must stay visible.
        ShowParts(_isDead);
    }

    private void ShowParts(bool isShown)
    {
        // A part can sit on the prop's own object, and hiding that would switch off the whole
        // prop.
        foreach (var part in Parts.Where(part => part.Object != Object))
            part.Object.SetActive(isShown);
    }

    private void BreakOff(MeshRenderer part)
    {
        part.Object.SetActive(true);
        part.Transform.SetParent(Transform.Parent);
        var shape = part.Mesh.Bounds;
        part.With(new BoxCollider { Center = shape.Center, Size = shape.Max - shape.Min });

        var direction = (part.Bounds.Center - Transform.Position).Normalized;
        // A part straight to the right, with speed 4 and an up addon of 2, gets velocity (4, 2,
        // 0).
        var speed = Rng.Range(Config.VelocityImpulseRange.X, Config.VelocityImpulseRange.Y);
        Fling(part.Object, direction * speed + Vector3.Up * Config.VelocityUpAddon);
        ShrinkAway(part.Object);
    }
}
