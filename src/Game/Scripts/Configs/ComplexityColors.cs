namespace Game.Configs;

/// <summary>The colours in which a human's label tells how hard it is to catch.</summary>
public sealed record ComplexityColors
{
    public Dictionary<EHumanUIComplexity, Color> Colors { get; init; } = [];

    public Color GetColorFor(EHumanUIComplexity complexity) => Colors[complexity];
}
