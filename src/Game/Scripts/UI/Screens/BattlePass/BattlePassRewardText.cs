namespace Game.UI;

/// <summary>How a battle-pass prize is drawn: its icon and its amount, on a block and on the claimed-rewards screen.</summary>
public static class BattlePassRewardText
{
    extension(IconStorage icons)
    {
        public (Sprite? Icon, string Text) Describe(BattlePassCurrencyRewardModel reward) =>
            (icons.GetSprite(reward.CurrencyType), MoneyConversion.FloatConversion(reward.GetRewardValue()));

        public (Sprite? Icon, string Text) Describe(BattlePassUpgradeRewardModel reward) =>
            (icons.GetSprite(reward.UpgradeType), reward.Caption);
    }
}
