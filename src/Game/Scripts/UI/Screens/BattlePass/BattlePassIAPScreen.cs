namespace Game.UI;

/// <summary>The battle pass's own shop: the premium pass, the compass and packs of points, each a shop card.</summary>
public sealed class BattlePassIAPScreen : UiScreen;
