/*
 * Shows a bundle's points and gems, both shortened by the same money formatting, so that large
 * counts read as they do on cards that use it too.
 */
namespace Game.UI;

/// <summary>A pack of battle-pass points with some gems.</summary>
public sealed class ShopCardBattlePassBundleView : ShopCardViewBase
{
    public required Image IconImage { get; init; }
    public required Label BattlePassValueCountText { get; init; }
    public required Label GemCountText { get; init; }

    public void SetBattlePassValueCount(int count) =>
        BattlePassValueCountText.Text = MoneyConversion.FloatConversion(count);

    public void SetGemCount(int count) => GemCountText.Text = MoneyConversion.FloatConversion(count);

    public void SetIcon(Sprite icon) => IconImage.Sprite = icon;
}
