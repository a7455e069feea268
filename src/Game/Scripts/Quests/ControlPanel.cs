namespace Game.Quests;

/// <summary>The control panel's stages with the thief of each, and the clock of its repair.</summary>
public static class ControlPanel
{
    /// <summary>Whoever carries off the loot of each stage, in the stages' order.</summary>
    public static readonly EHuman[] Thieves =
    [
        EHuman.Quest_Drone_1_1,
        EHuman.Quest_Drone_1_2,
        EHuman.Quest_Drone_1_3,
        EHuman.Quest_Drone_1_4,
        EHuman.Quest_Rocket_1_5_Astronaut,
    ];

    public static readonly EQuest[] Stages =
    [
        EQuest.ControlPanelStage_1,
        EQuest.ControlPanelStage_2,
        EQuest.ControlPanelStage_3,
        EQuest.ControlPanelStage_4,
        EQuest.ControlPanelStage_5,
    ];

    extension(ControlPanelProfile repair)
    {
        /// <summary>By the local clock, and never less than nothing.</summary>
        public TimeSpan Remaining =>
            TimeSpan.FromMinutes(repair.RepairTimeInMinutes) - (Clock.Now - repair.RepairStartTime)
                is { Ticks: > 0 } left
                ? left
                : TimeSpan.Zero;

        /// <summary>What skipping the rest of the repair costs now, in gems.</summary>
        public int SkipPrice => SkipPriceOf(repair.Remaining);
    }

    /// <summary>A gem for every minute left, a begun one counting whole, so that the price shown is the price paid.</summary>
    public static int SkipPriceOf(TimeSpan remaining) => (int)Math.Ceiling(remaining.TotalMinutes);
}
