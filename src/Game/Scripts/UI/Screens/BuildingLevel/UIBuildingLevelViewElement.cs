namespace Game.UI;

/// <summary>A picture of a building over the pips of one of its levels.</summary>
public interface IUIBuildingLevelElement
{
    void SetBuildingSprite(Sprite sprite);
    void SetLevelSprites(int level);
}

/// <inheritdoc cref="IUIBuildingLevelElement"/>
public sealed class UIBuildingLevelViewElement : Component, IUIBuildingLevelElement
{
    public required Image BuildingImage { get; init; }
    public required IReadOnlyList<Image> LevelImages { get; init; }
    public required LevelSprite LevelSprites { get; init; }

    public void SetBuildingSprite(Sprite sprite) => BuildingImage.Sprite = sprite;

    public void SetLevelSprites(int level) => LevelSprites.Light(LevelImages, level);
}
