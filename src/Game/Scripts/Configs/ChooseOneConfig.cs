namespace Game.Configs;

/// <summary>What each pack of the choose-one offer holds, for non-paying and for paying players.</summary>
public sealed record ChooseOneConfig
{
    /// <summary>By the pack's product for non-paying players.</summary>
    public required Dictionary<
        ShopProductNames,
        Dictionary<ESegmentationType, ChooseProductElementModel[]>
    > Packs { get; init; }
}
