namespace Game.UI;

/// <summary>The premium track or the compass. A card may leave out the points and gems that come with it.</summary>
public sealed class ShopCardBattlePassView : ShopCardViewBase
{
    public Label? BattlePassValueCountText { get; init; }
    public Label? GemCountText { get; init; }

    public void SetBattlePassValueCount(int count) => SetText(BattlePassValueCountText, $"{count}");

    public void SetGemCount(int count) => SetText(GemCountText, $"{count}");

    /// <summary>An owned pass says so where its price was, and takes no click.</summary>
    public void SetOwned(bool isOwned)
    {
        Button.Interactable = !isOwned;
        if (isOwned)
            PriceText.Text = "OWNED";
    }
}
