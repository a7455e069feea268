/*
 * Holds the labels common to bundles of meat, gears and gems, and two cards that add to them: one
 * a name, the other two chip counts. Amounts come in as finished strings, so rounding and
 * shortening are up to the caller.
 */
namespace Game.UI;

/// <summary>A card that holds meat, gears and gems together.</summary>
public abstract class ShopCardBundleView : ShopCardViewBase
{
    public required Label MeatCountText { get; init; }
    public required Label GearsCountText { get; init; }
    public required Label GemsCountText { get; init; }

    public void SetMeatCount(string count) => MeatCountText.Text = count;

    public void SetGearsCount(string count) => GearsCountText.Text = count;

    public void SetGemsCount(string count) => GemsCountText.Text = count;
}

/// <summary>A bundle with a name.</summary>
public sealed class ShopCardSetView : ShopCardBundleView
{
    public required Label NameText { get; init; }

    public void SetName(string name) => NameText.Text = name;
}

/// <summary>The bundle that also holds chips.</summary>
public sealed class ShopCardSpecialOfferView : ShopCardBundleView
{
    public required Label BlueFlashCountText { get; init; }
    public required Label PurpleFlashCountText { get; init; }

    public void SetBlueFlashCount(string count) => BlueFlashCountText.Text = count;

    /// <summary>
    /// Writes the purple chips' label, the counterpart of SetBlueFlashCount; the text is shown just
    /// as given.
    /// </summary>
    public void SetPurpleCount(string count) => PurpleFlashCountText.Text = count;
}
