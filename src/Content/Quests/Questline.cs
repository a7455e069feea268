/*
 * Lists the player's objectives in order, as plain data. The local functions of Build read the
 * QuestConfig for pictures, texts and targets, while the static ones need only their arguments. A
 * quest usually runs through Accept, Hunt and Claim, which Errand bundles; Quest_1 is written out
 * because its steps carry the tutorial flag, and Quest_5 and Quest_7 because they have no hunt.
 * Paying and the with blocks each return a changed copy, so they can be chained.
 */
using static Game.EHuman;
using static Game.EQuest;

namespace Content.Quests;

/// <summary>The objectives that lead from the crash site to the control panel.</summary>
internal static class Questline
{
    public static QuestlineConfig Build(QuestConfig quests)
    {
        return new([
            Catch("Catch the tourists", Sprites.Human, 4, HumanTutorial).Paying(meat: 10),
            Find(Quest_1, "Find Bolt, past the gate") with
            {
                IsTutorial = true,
            },
            Accept(Quest_1) with
            {
                IsTutorial = true,
            },
            Hunt(Quest_1, Human1_1) with
            {
                IsTutorial = true,
            },
            Claim(Quest_1) with
            {
                IsTutorial = true,
            },
            Buy(EUpgrade.AttackSpeed, "Upgrade your attack speed", "upgrade-attack-speed").Paying(meat: 20) with
            {
                IsTutorial = true,
                IsNeedShowOpenButtonHint = true,
            },
            // The village
            .. Errand(Quest_1_2, meat: 30, Human1_2, Human1_2_2),
            Buy(EUpgrade.RobotSpeed, "Upgrade your robot speed", "upgrade-speed").Paying(meat: 30),
            Buy(EUpgrade.TentaclesCount, "Upgrade your tentacles", "upgrade-tentacles").Paying(gems: 5),
            Reach(level: 2).Paying(gems: 10),
            // The farmland. Its gems go towards the farm's second level.
            .. Errand(Quest_2, meat: 100, Human2_1),
            .. Errand(Quest_3, meat: 150, HumanFlying),
            Buy(EUpgrade.AttackRadius, "Upgrade your reach", "upgrade-reach").Paying(gems: 10),
            .. Errand(Quest_6, meat: 300, Human2_2, Human2_3),
            Accept(Quest_5).Paying(gems: 25),
            Reach(level: 3).Paying(gems: 50),
            // The works. The director's plans give the farm the third level that the last giver wants.
            .. Errand(Quest_8, meat: 800, Human3_1, Human3_2),
            Claim(Quest_5).Paying(meat: 1000) with
            {
                ActionDescription = "Farm level 2, then see Barley",
            },
            .. Errand(Quest_9, meat: 1200, Human3_6p_Fake),
            Accept(Quest_7),
            Claim(Quest_7).Paying(meat: 1500),
            Find(Quest_ControlPanel, "Find the control panel").Paying(gems: 20),
        ]);

        // Only the hunt is paid. Errand(Quest_2, meat: 100, Human2_1) gives "Talk to Rivet", a
        // hunt worth 100 meat, then "Return to Rivet".
        AbstractActionData[] Errand(EQuest quest, int meat, params EHuman[] quarry) =>
            [Accept(quest), Hunt(quest, quarry).Paying(meat), Claim(quest)];

        // The caller supplies the text, so this also serves Quest_ControlPanel, which has no robot
        // in Crew; Accept and Claim would throw for it.
        QuestActionData Find(EQuest quest, string text) => Step(quest, EQuestState.None, text);

        QuestActionData Accept(EQuest quest) => Step(quest, EQuestState.Opened, $"Talk to {Crew.Of(quest).Name}");

        QuestActionData Claim(EQuest quest) => Step(quest, EQuestState.Completed, $"Return to {Crew.Of(quest).Name}");

        // Every quest named in the list needs an entry in the config, even where the text comes
        // from the caller, because the icon is looked up there.
        QuestActionData Step(EQuest quest, EQuestState state, string text) =>
            new(quest, state) { ActionDescription = text, ActionIcon = quests.Quests[quest].HudImage ?? Sprites.Robot };

        // The text, icon and target come from the quest's own config, so they are tuned there and
        // not here. The single target is passed along with the whole list of kinds.
        EatHumanActionData Hunt(EQuest quest, params EHuman[] quarry)
        {
            var data = quests.Quests[quest];
            return Catch(data.HudText, data.LeftItem ?? Sprites.Human, data.TargetValue, quarry);
        }
    }

    private static EatHumanActionData Catch(string text, Sprite icon, int count, params EHuman[] kinds) =>
        new(kinds, count) { ActionDescription = text, ActionIcon = icon };

    private static UpgradeActionData Buy(EUpgrade upgrade, string text, string icon) =>
        new(upgrade) { ActionDescription = text, ActionIcon = Sprites.Named(icon) };

    private static EarnXPActionData Reach(int level) =>
        new(level) { ActionDescription = $"Reach level {level}", ActionIcon = Sprites.Experience };

    /// <summary>
    /// Being generic, it hands back the type it was given. A call names one currency: meat: 20
    /// becomes 20 Soft and gems: 5 becomes 5 Hard, since any gems choose Hard for the whole sum. It
    /// replaces the Reward, so a second call would not add to the first.
    /// </summary>
    private static T Paying<T>(this T action, int meat = 0, int gems = 0)
        where T : AbstractActionData =>
        action with
        {
            Reward = new Dictionary<CcyType, int> { [gems > 0 ? CcyType.Hard : CcyType.Soft] = gems + meat },
        };
}
