/*
 * Draws the repair block and exposes its two buttons, leaving prices paid and time kept to its
 * controller. Before the repair, the progress and the three currency flags govern the repair
 * button; during it, SetRepairState swaps in the skip button and SetTimer takes over the
 * description. Whether a button is visible and whether it can be pressed are set by different
 * calls.
 */
namespace Game.UI;

/// <summary>The repair block: how many stages are done, what the repair costs and how long it has left.</summary>
public interface IUIControlPanelTargetElement
{
    Observable<Unit> Repair { get; }
    Observable<Unit> SkipRepair { get; }

    /// <summary>The repair is on offer once the bar is full.</summary>
    void SetProgress(int current, int max);
    void ChangeDescription(string desc);
    void SetRepairIsEnoughCurrency(bool isEnoughMeat, bool isEnoughGear, bool isEnoughPurpleFlash);
    void SetSkipIsEnoughCurrency(bool isEnoughCrystal);
    void SetRepairState(bool isRepairState);
    void SetTimer(int remainTimeInSeconds);
}

/// <inheritdoc cref="IUIControlPanelTargetElement"/>
public sealed class UIControlPanelTargetElement : Component, IUIControlPanelTargetElement
{
    private static readonly Color Lacking = new(1, 0, 0);

    public required Image Slider { get; init; }
    public required Label Description { get; init; }
    public required Button RepairButton { get; init; }
    public required Button SkipRepairButton { get; init; }
    public required Label ProgressText { get; init; }
    public required Label MeatCost { get; init; }
    public required Label GearCost { get; init; }
    public required Label PurpleFlashCost { get; init; }
    public required Label CrystalCost { get; init; }

    public Observable<Unit> Repair => RepairButton.OnClick;
    public Observable<Unit> SkipRepair => SkipRepairButton.OnClick;

    public void SetProgress(int current, int max)
    {
        ProgressText.Text = $"{current}/{max}";
        Slider.FillAmount = (float)current / max;
        // At 4 of 5 the bar stands at 0.8 and the button is hidden; at 5 of 5 it appears.
        // SetRepairState switches the same object, so the later of the two calls decides.
        RepairButton.Object.SetActive(current >= max);
    }

    public void ChangeDescription(string desc) => Description.Text = desc;

    /// <summary>
    /// Each price is coloured by itself, so the player sees which currency is lacking, while the
    /// button needs all three.
    /// </summary>
    public void SetRepairIsEnoughCurrency(bool isEnoughMeat, bool isEnoughGear, bool isEnoughPurpleFlash)
    {
        MeatCost.Color = PriceColor(isEnoughMeat);
        GearCost.Color = PriceColor(isEnoughGear);
        PurpleFlashCost.Color = PriceColor(isEnoughPurpleFlash);
        RepairButton.Interactable = isEnoughMeat && isEnoughGear && isEnoughPurpleFlash;
    }

    public void SetSkipIsEnoughCurrency(bool isEnoughCrystal)
    {
        CrystalCost.Color = PriceColor(isEnoughCrystal);
        SkipRepairButton.Interactable = isEnoughCrystal;
    }

    /// <summary>
    /// Exactly one of the two buttons is visible after this call.
    /// </summary>
    public void SetRepairState(bool isRepairState)
    {
        RepairButton.Object.SetActive(!isRepairState);
        SkipRepairButton.Object.SetActive(isRepairState);
    }

    /// <summary>
    /// Price and clock come from the same seconds, so they agree. For 3725 seconds the clock reads
    /// 01 : 02 : 05. The text replaces whatever ChangeDescription wrote, as both use one label.
    /// </summary>
    public void SetTimer(int remainTimeInSeconds)
    {
        var left = TimeSpan.FromSeconds(remainTimeInSeconds);
        CrystalCost.Text = $"{ControlPanel.SkipPriceOf(left)}";
        Description.Text = $"Repair in progress. Remain time: {left.Hours:00} :{left.Minutes: 00} :{left.Seconds: 00}";
    }

    private static Color PriceColor(bool isAffordable) => isAffordable ? Color.White : Lacking;
}
