namespace Game.Configs;

/// <summary>What is shown once out of sight at start-up, so that its first real use does not stutter.</summary>
public sealed record PreInitConfig
{
    public required IReadOnlyList<Template<ParticleFX>> Particles { get; init; }
}
