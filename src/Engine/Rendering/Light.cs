namespace Engine.Rendering;

/// <summary>The light of a scene. Level ground gets both colours in the sun, and the shade's alone in shadow.</summary>
public readonly record struct Sunlight(Vector3 ToSun, Color Color, Color Shade)
{
    public static readonly Sunlight Day = new(
        Quaternion.Euler(52, 62, 0) * Vector3.Back,
        new Color(0.42f, 0.33f, 0.13f),
        new Color(0.6f, 0.68f, 0.85f)
    );
}

/// <summary>The sun of an island that wants other light than plain day.</summary>
public sealed class Light : Component
{
    public Sunlight Sunlight { get; set; } = Sunlight.Day;

    protected override void OnEnable() => World.Service<RenderScene>().Lights.Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Lights.Remove(this);
}
