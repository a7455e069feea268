/*
 * Shows one upgrade and redraws it when that upgrade's level or the farm level changes. Both feed
 * one subscription, whose emitted level is ignored: DisplayStat reads the value afresh each time.
 */
namespace Game.UI;

/// <summary>One upgrade's name and its current value.</summary>
public sealed class StatisticsElement : Component
{
    [Inject]
    private readonly IGcUpgrade _gcUpgrade = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IFarmProductivity _farmProductivity = null!;

    public required EUpgrade Upgrade { get; init; }
    public required Label StatName { get; init; }
    public required Label StatValue { get; init; }

    public void DisplayStat()
    {
        // Farm production and capacity depend on the farm level as well as their own, so they come
        // from the farm's productivity, not from the plain upgrade value.
        var value = Upgrade is EUpgrade.MeatProduction or EUpgrade.MeatCapacity
            ? _farmProductivity.GetCurrentValue(Upgrade)
            : _gcUpgrade.GetUpgradeValue(Upgrade);
        (StatName.Text, StatValue.Text) = ($"{Upgrade}", $"{value}");
    }

    // A new farm level doubles the farm's values without touching their own levels.
    protected override void OnCreate() =>
        _gameProfile
            .Upgrades[Upgrade]
            .Merge(_gameProfile.Upgrades[EUpgrade.MeatFarmLevel])
            .Subscribe(_ => DisplayStat())
            .AddTo(this);
}
