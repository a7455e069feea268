/*
 * Ties a building's level panel to the profile's upgrades and gems. Initialize subscribes to both,
 * so a change in any of them redraws the whole panel through Refresh, and a purchase needs no
 * redraw of its own. Subclasses supply the upgrades that count, the target sum and the rule for
 * showing the button.
 */
namespace Game.UI;

/// <summary>A building that grows with its upgrades: once they are all bought, gems buy its next level.</summary>
public abstract class BuildingLevelPanelController(
    IUIBuildingLevelView view,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    EUpgrade type
) : IInitializable, IDisposable
{
    private const int CostIncrement = 50;

    private readonly CompositeDisposable _lifeTimeDisposable = [];

    protected int Level => gameProfile.Upgrades[type].Value;

    /// <summary>The upgrades whose levels add up to the progress.</summary>
    protected abstract EUpgrade[] Upgrades { get; }
    protected abstract int Target { get; }

    /// <summary>
    /// The price grows with the current level: 50 gems at level 1, 150 at level 3.
    /// </summary>
    private int Cost => Level * CostIncrement;

    public void Initialize()
    {
        var counted = Upgrades
            .Append(type)
            .Select(upgrade => gameProfile.Upgrades[upgrade])
            .Append(gameProfile.HardCurrency);
        // The properties hold values already, so the first Refresh comes on subscribing.
        Observable.CombineLatest(counted).Subscribe(_ => Refresh()).AddTo(_lifeTimeDisposable);
        view.BuyButton.OnClick.Subscribe(() => TryBuyLevel()).AddTo(_lifeTimeDisposable);
    }

    public void Dispose() => _lifeTimeDisposable.Dispose();

    /// <summary>
    /// Returns false and changes nothing when gems fall short; a balance equal to the cost is
    /// enough.
    /// </summary>
    public bool TryBuyLevel()
    {
        if (gameProfile.HardCurrency.Value < Cost)
            return false;
        // Cost depends on the level, so the gems must go before the level rises, or the next
        // level's price would be taken.
        gameProfile.HardCurrency.Value -= Cost;
        gameProfile.Upgrades[type].Value++;
        gameProfileManager.Save();
        return true;
    }

    protected abstract void DisplayBuyButton(IUIBuildingLevelView panel, int progress);

    private void Refresh()
    {
        var progress = Upgrades.Sum(upgrade => gameProfile.Upgrades[upgrade].Value);
        view.SetCost(Cost);
        view.DisplayCost(gameProfile.HardCurrency.Value, Cost);
        view.DisplayElements(Level);
        view.DisplayProgress(progress, 1, Target);
        DisplayBuyButton(view, progress);
    }
}
