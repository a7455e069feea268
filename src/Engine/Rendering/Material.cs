namespace Engine.Rendering;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Rippling and glinting, with foam rolling in where the vertices' glow nears 1.</summary>
    Water,
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>What repeats along a line, moved by <see cref="Material.TextureOffset"/>.</summary>
public enum LinePattern
{
    Solid,
    Dashes,
    Arrows,
}

/// <summary>The look of a surface, on top of its mesh's vertex colours.</summary>
public sealed class Material
{
    public const string ColorName = "_Color";
    public const string EmissionName = "_Emission";

    /// <summary>The width in world units of the halo on each side of a line.</summary>
    public const string GlowWidthName = "_GlowWidth";

    /// <summary>
    /// A clock of the material's own, in seconds, that wraps before it grows large. A surface that has one breathes:
    /// its glow swells and ebbs every <see cref="BreathSeconds"/>, a whole number of times between two wraps.
    /// </summary>
    public const string ClockName = "_CustomTime";

    public const float BreathSeconds = 2;

    /// <summary>The colour between the dashes or arrows of a line.</summary>
    public const string ShadowColorName = "_ColorShadow";

    private Dictionary<string, float>? _floats;
    private Dictionary<string, Color>? _colors;

    /// <summary>Multiplies the vertex colours. Its alpha counts unless the material is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Extra brightness: 0 is none, 1 about doubles it.</summary>
    public float Emission { get; set; }

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>1 drains all colour, for things that are locked or switched off.</summary>
    public float Greyness { get; init; }

    /// <summary>1 dapples level ground with lighter and darker patches, so that it is never one flat colour.</summary>
    public float Dapple { get; init; }

    public LinePattern Pattern { get; init; }

    /// <summary>
    /// An opaque surface that stays in sight behind whatever stands between it and the camera, as a silhouette: the
    /// robot's, so that the player never loses it behind a hut or a tree.
    /// </summary>
    public bool ShowsThrough { get; init; }

    /// <summary>The length in world units of one repeat of the pattern.</summary>
    public float PatternLength { get; init; } = 1;

    /// <summary>In repeats of the pattern; x runs along the line.</summary>
    public Vector2 TextureOffset { get; set; }

    public static Material Unlit(Color color) =>
        new()
        {
            Color = color,
            Shading = Shading.Unlit,
            Blending = color.A < 1 ? Blending.Transparent : Blending.Opaque,
        };

    /// <summary>Unlit and see-through wherever the tint or the vertices have alpha: rings, beams, smoke.</summary>
    public static Material Translucent(Color color, Blending blending = Blending.Transparent) =>
        new()
        {
            Color = color,
            Shading = Shading.Unlit,
            Blending = blending,
        };

    public float GetFloat(string name) => name == EmissionName ? Emission : _floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value)
    {
        if (name == EmissionName)
            Emission = value;
        else
            (_floats ??= [])[name] = value;
    }

    public Color GetColor(string name) => name == ColorName ? Color : _colors?.GetValueOrDefault(name) ?? Color.Clear;

    public void SetColor(string name, Color value)
    {
        if (name == ColorName)
            Color = value;
        else
            (_colors ??= [])[name] = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = _floats is null ? null : new(_floats);
        copy._colors = _colors is null ? null : new(_colors);
        return copy;
    }
}
