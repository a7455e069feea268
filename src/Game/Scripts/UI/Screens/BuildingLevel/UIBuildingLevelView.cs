/*
 * Draws what a building panel's controller tells it and exposes the buy button, without reading
 * the profile itself. The price's text and its colour are set by separate calls, as are the
 * progress bar and the row of levels. SetMaxLevel writes to the same price label and button as the
 * other calls, so the last call decides what is seen.
 */
namespace Game.UI;

/// <summary>A building's level, the way to the next, and the button that buys it.</summary>
public interface IUIBuildingLevelView
{
    Button BuyButton { get; }

    void DisplayProgress(int current, int min, int max);
    bool TryDisplayBuyButton(int current, int max);
    void SetCost(int upgradeCost);
    void DisplayCost(int currentCurrency, int cost);
    void DisplayElements(int currentBuildingLevel);
    void SetMaxLevel(bool isMaxLevel);
}

/// <inheritdoc cref="IUIBuildingLevelView"/>
public sealed class UIBuildingLevelView : Component, IUIBuildingLevelView
{
    private static readonly Color Unaffordable = new(1, 0, 0);

    public required Button BuyButton { get; init; }
    public required Label BuyButtonCost { get; init; }
    public required SceneObject BuyButtonIco { get; init; }
    public required Image ProgressSlider { get; init; }
    public required Label ProgressText { get; init; }
    public required IReadOnlyList<Sprite> LevelElementSpritesBuilding { get; init; }

    /// <summary>The current level first, then those to come.</summary>
    public required IReadOnlyList<IUIBuildingLevelElement> LevelElements { get; init; }

    public void DisplayProgress(int current, int min, int max)
    {
        // The cast keeps the fraction: 3 of 4 fills 0.75, where whole numbers would give 0.
        ProgressSlider.FillAmount = (float)current / max;
        ProgressText.Text = $"{current}/{max}";
    }

    public bool TryDisplayBuyButton(int current, int max)
    {
        // Shows and enables the button together, and returns the same answer; a caller that passes
        // 0 and 1 therefore keeps it hidden.
        BuyButton.Object.SetActive(current >= max);
        return BuyButton.Interactable = current >= max;
    }

    public void SetCost(int upgradeCost) => BuyButtonCost.Text = $"{upgradeCost}";

    public void DisplayCost(int currentCurrency, int cost) =>
        BuyButtonCost.Color = currentCurrency < cost ? Unaffordable : Color.White;

    public void DisplayElements(int currentBuildingLevel)
    {
        foreach (var (index, element) in LevelElements.Index())
        {
            // A row longer than the sprite list falls back to the first sprite, so the list needs
            // at least one.
            element.SetBuildingSprite(
                LevelElementSpritesBuilding[index < LevelElementSpritesBuilding.Count ? index : 0]
            );
            // At level 4 the elements show levels 4, 5, 6 and so on.
            element.SetLevelSprites(currentBuildingLevel + index);
        }
    }

    public void SetMaxLevel(bool isMaxLevel)
    {
        BuyButton.Interactable = !isMaxLevel;
        if (!isMaxLevel)
            return;
        (BuyButtonCost.Text, BuyButtonCost.Color) = ("MAX", Color.White);
        BuyButtonIco.SetActive(false);
    }
}
