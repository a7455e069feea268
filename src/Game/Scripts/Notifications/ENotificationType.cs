namespace Game.Notifications;

/// <summary>The reminders that the game knows how to word.</summary>
public enum ENotificationType
{
    PlayerDayLeft = 1,
    ThreeHoursLiveOpsOffer = 2,
    MeatFarm = 3,
    BattlePass = 4,
    HardCurrencyUnit = 5,
    SecondDoors = 6,
}
