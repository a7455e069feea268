namespace Game.Hero;

/// <summary>The robot, as the rest of the game sees it.</summary>
public interface IHeroFacade
{
    Transform Transform { get; }
    Vector3 MoneyBillboardsSpawnPos { get; }
    Vector3 MoneyBillboardsSpawnOffset { get; }

    /// <summary>The room taken in the trunk. The counters below say what is in it.</summary>
    ReadOnlyReactiveProperty<int> Resource { get; }
    ReadOnlyReactiveProperty<int> Meat { get; }
    ReadOnlyReactiveProperty<int> Quest { get; }
    ReadOnlyReactiveProperty<int> Crystals { get; }
    ReadOnlyReactiveProperty<int> Gears { get; }
    ReadOnlyReactiveProperty<int> WhiteFlash { get; }
    ReadOnlyReactiveProperty<int> BlueFlash { get; }
    ReadOnlyReactiveProperty<int> PurpleFlash { get; }
    ReadOnlyReactiveProperty<int> RedFlash { get; }
    ReadOnlyReactiveProperty<int> BattlePass { get; }
    bool IsDead { get; }

    /// <summary>Whether the game holds the player, so that nothing may hurt the robot.</summary>
    bool IsSheltered { get; }
    ReadOnlyReactiveProperty<bool> IsStruggle { get; }

    /// <summary>Repeats every frame in which a human is within reach of a full trunk.</summary>
    Observable<Unit> OnFull { get; }

    /// <summary>Repeats every frame in which a human is too big for the room that is left.</summary>
    Observable<Unit> OnNotEnoughCap { get; }

    /// <summary>A human has come within reach.</summary>
    Observable<Unit> OnEdibleInside { get; }
    Transform UnloadPoint { get; }

    void SetNozzleActiveMode();
    void SetNozzlePassiveMode();
    void DisableNozzleSuction();
    void SetNozzleStateChangeDisabled(bool value);
    void CollectItem(SceneObject item, Action? onComplete);
    void PlayLevelUpFx();
    void UnloadMeat();
    int QuestItemsOf(EQuest quest);
    void UnloadQuest(EQuest quest);
    void TakeDamage(int damage);

    /// <summary>Whether this much more would overfill the trunk.</summary>
    bool FullCheck(int additionalSoft);
}
