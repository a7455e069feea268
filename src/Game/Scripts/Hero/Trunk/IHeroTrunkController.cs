namespace Game.Hero;

/// <summary>The robot's cargo hold: what it carries, and whether more will fit.</summary>
public interface IHeroTrunkController
{
    ReadOnlyReactiveProperty<int> Capacity { get; }

    /// <summary>The room that is taken. The counters below say what by.</summary>
    ReadOnlyReactiveProperty<int> Current { get; }
    ReadOnlyReactiveProperty<int> Quest { get; }
    ReadOnlyReactiveProperty<int> Meat { get; }
    ReadOnlyReactiveProperty<int> WhiteFlash { get; }
    ReadOnlyReactiveProperty<int> PurpleFlash { get; }
    ReadOnlyReactiveProperty<int> RedFlash { get; }
    ReadOnlyReactiveProperty<int> LightBlueFlash { get; }
    ReadOnlyReactiveProperty<int> Crystals { get; }
    ReadOnlyReactiveProperty<int> Gears { get; }
    ReadOnlyReactiveProperty<int> BattlePassValue { get; }

    /// <summary>True when a human of this size does not fit.</summary>
    bool FullCheck(int additionalSize);

    /// <summary>Moves everything but the quest items into the wallet.</summary>
    void UnloadMeat();

    /// <summary>The quest items in the hold that this quest's giver takes in.</summary>
    int QuestItemsOf(EQuest quest);

    /// <summary>Gives up this quest's items, leaving those of every other quest in the hold.</summary>
    void UnloadQuest(EQuest quest);
    bool IsFull();

    /// <summary>Throws away everything but the quest items.</summary>
    void ResetTrunkValues();
}
