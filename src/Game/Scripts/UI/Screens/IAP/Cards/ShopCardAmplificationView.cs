/*
 * Writes a boost's texts and icon to the card, adding the wording around values that arrive
 * already formatted.
 */
namespace Game.UI;

/// <summary>A permanent boost: its level, its bonus now and its bonus after the purchase.</summary>
public sealed class ShopCardAmplificationView : ShopCardViewBase
{
    public required Label NameText { get; init; }
    public required Label LevelText { get; init; }
    public required Label BonusSize { get; init; }
    public required Image IconImage { get; init; }

    public void SetName(string name) => NameText.Text = name;

    public void SetLevel(string data) => LevelText.Text = $"Level {data}";

    /// <summary>
    /// With "10" and "12" the label reads 10% (12%), the second in a colour of its own; without a
    /// next size, as at the top level, only the first is written.
    /// </summary>
    public void SetBonusSize(string currentSize, string? nextSize = null) =>
        BonusSize.Text = $"{currentSize}% " + (nextSize is null ? "" : $"<color=#31C262>({nextSize}%)</color>");

    public void SetIcon(Sprite icon) => IconImage.Sprite = icon;

    public void DisableButton() => Button.Interactable = false;

    /// <summary>
    /// Both percentages share one label, so this hides the current one along with the next.
    /// </summary>
    public void EnableDisableNextPercent(bool isShown) => BonusSize.Object.SetActive(isShown);
}
