namespace Game.Configs;

/// <summary>The frame-rate cap for authoring tools.</summary>
public sealed record EditorConfig
{
    public bool CapFPS { get; init; }
    public int TargetFPS { get; init; } = 60;
}
