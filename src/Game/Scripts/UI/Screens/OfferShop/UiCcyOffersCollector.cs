using System.Globalization;

namespace Game.UI;

/// <summary>The row of currency packs in the older offer shop, made from one template.</summary>
public sealed class UiCcyOffersCollector : Component
{
    /// <summary>Above this, amounts are grouped by thousands, as in 15.000.</summary>
    private const int PlainUpTo = 9000;

    private IUiCcyOfferView?[] _offers = [];

    public int MaxOffersOnScreen { get; init; } = 6;
    public required Template<UiCcyOfferView> UiElementPrefab { get; init; }

    public IReadOnlyList<IUiCcyOfferView?> Offers => _offers;

    public static string FormatReward(int reward) =>
        reward <= PlainUpTo
            ? reward.ToString(CultureInfo.InvariantCulture)
            : reward.ToString("#,#", CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>A new pack at this place, or nothing when the row has no such place.</summary>
    public IUiCcyOfferView? AddItem(CcyOfferData data, int index)
    {
        if (index >= MaxOffersOnScreen)
            return null;
        var item = UiElementPrefab.Instantiate(Transform);
        item.Fill(data, FormatReward(data.Reward));
        return _offers[index] = item;
    }

    public void Clear()
    {
        _offers = new IUiCcyOfferView?[MaxOffersOnScreen];
        foreach (var child in Transform.Children.ToArray())
            child.Object.Destroy();
    }

    protected override void OnCreate() => _offers = new IUiCcyOfferView?[MaxOffersOnScreen];
}
