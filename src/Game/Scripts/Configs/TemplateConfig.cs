/*
 * Holds the templates that are copied to make effects, reward billboards, meat and humans. All
 * four members are required, but a dictionary may still lack a key.
 */
namespace Game.Configs;

/// <summary>The templates from which the pools are filled.</summary>
public sealed record TemplateConfig
{
    public required IReadOnlyDictionary<EEffect, Template<PooledParticleFx>> FXs { get; init; }
    public required Template<RewardBillboard> RewardBillboardTemplate { get; init; }
    public required Template<Transform> MeatTemplate { get; init; }
    public required IReadOnlyDictionary<EHuman, Template<HumanFacade>> HumanTemplates { get; init; }
}
