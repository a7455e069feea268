namespace Game.UI;

/// <summary>A card with a name, a picture and an amount of one thing.</summary>
public abstract class ShopCardPackView : ShopCardViewBase
{
    public Label NameText { get; set; } = null!;
    public Label CountText { get; set; } = null!;
    public Image IconImage { get; set; } = null!;

    public void SetName(string name) => NameText.Text = name;

    public void SetCount(string count) => CountText.Text = count;

    public void SetIcon(Sprite icon) => IconImage.Sprite = icon;
}

/// <summary>A pack of gems.</summary>
public sealed class ShopCardCrystalView : ShopCardPackView;

/// <summary>A pack of keys.</summary>
public sealed class ShopCardKeysView : ShopCardPackView;

/// <summary>A pack of meat, gears or chips.</summary>
public sealed class ShopCardResourceView : ShopCardPackView;
