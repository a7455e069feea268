namespace Engine.Rendering;

/// <summary>The light of a scene. Level ground gets both colours in the sun, and the shade's alone in shadow.</summary>
public readonly record struct Sunlight(Vector3 ToSun, Color Color, Color Shade)
{
    public static readonly Sunlight Day = new(
        Quaternion.Euler(51, 66, 0) * Vector3.Back,
        new Color(0.39f, 0.29f, 0.11f),
        new Color(0.62f, 0.71f, 0.88f)
    );
}

/// <summary>The sun of an island that wants other light than plain day.</summary>
public sealed class Light : Component
{
    public Sunlight Sunlight { get; set; } = Sunlight.Day;

    protected override void OnEnable() => World.Service<RenderScene>().Lights.Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Lights.Remove(this);
}
