namespace Game.UI;

/// <summary>Shows the purple and the light-blue chip packs once the player has met the humans that drop them.</summary>
public sealed class ChipCardsShower : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required IReadOnlyDictionary<CcyType, SceneObject[]> ChipCards { get; init; }

    protected override void OnEnable()
    {
        foreach (var (flash, cards) in ChipCards)
        foreach (var card in cards)
            card.SetActive(IsKnown(flash));
    }

    private bool IsKnown(CcyType flash) =>
        flash switch
        {
            CcyType.PurpleFlash => _gameProfile.Analytics.FirstViolStickman,
            CcyType.LightBlueFlash => _gameProfile.Analytics.SecondViolStickman,
            _ => false,
        };
}
