/*
 * Sets up the first island's quests in the scene: a stand for each giver, the quest that must come
 * before it, and the spawners of the people it sends the robot after. Build gathers everything
 * under one root; Giver makes a stand with its quest component, Hunter builds on Giver by adding
 * spawners and a camera target, and Landmark makes bare transforms to look at or start from.
 * Quests run in a line from Quest_1 to Quest_2, then split into hunts and farm upgrades, while
 * Quest_4 waits for none.
 */
using Content.Islands;
using static Game.EHuman;
using static Game.EQuest;

namespace Content.Quests;

/// <summary>The first island's quest givers: who stands where, whom they send the robot after, and in what order.</summary>
internal static class Campaign
{
    /// <summary>With cargo to carry back to the crash site, the first givers stand a step nearer to it.</summary>
    private static readonly Vector2 TowardsUnloading = new(0, -1);

    /// <summary>
    /// The stages and Quest_ControlPanel share one place but keep their own keys, so a lookup works
    /// for each. None of them may also be a key in Places.Givers, since ToDictionary throws on a
    /// duplicate.
    /// </summary>
    public static CloseQuestPositionConfig Positions =>
        new()
        {
            Positions = Places
                .Givers.Concat(
                    ControlPanel
                        .Stages.Append(Quest_ControlPanel)
                        .ToDictionary(stage => stage, _ => Places.ControlPanel)
                )
                .ToDictionary(giver => giver.Key, giver => giver.Value.x0y()),
            AbTestPositions = ((EQuest[])[Quest_1, Quest_1_2]).ToDictionary(
                quest => quest,
                quest => (Places.Givers[quest] + TowardsUnloading).x0y()
            ),
        };

    public static SceneObject Build(RootConfig config, SpawnersInstaller spawners)
    {
        var root = new SceneObject("Quests");
        // One landmark serves both farm upgrades, Quest_5 and Quest_7, as their camera target.
        var farm = Landmark("Meat Farm", Places.MeatFarm);

        var first = Hunter<Quest1_NPC>(Quest_1, after: EQuest.None, Human1_1);
        var second = Hunter<QuestCollectResources>(Quest_1_2, after: Quest_1, Human1_2, Human1_2_2);
        var guided = Hunter<Quest2_NPC>(Quest_2, after: Quest_1_2, Human2_1);
        guided.MiniRobotSpawnPos = Landmark("Guide's Start", Places.GuideRobot);
        guided.CameraTargetsClosed = [Landmark("Big Robot", Places.BigRobot)];
        Hunter<Quest3_NPC>(Quest_3, after: Quest_2, HumanFlying);
        // It stands before the other giver of its kind, so that it sees its own quest close.
        Hunter<Quest4_NPC>(Quest_4, after: EQuest.None, Human2_4);
        Giver<QuestUpgradeFarm>(Quest_5, after: Quest_2).CameraTargetsOpened = [farm];
        Hunter<QuestCollectResources>(Quest_6, after: Quest_3, Human2_2, Human2_3);
        Giver<QuestUpgradeFarm>(Quest_7, after: Quest_5).CameraTargetsOpened = [farm];
        Hunter<QuestCollectResources>(Quest_8, after: Quest_6, Human3_1, Human3_2);
        // Its free farm level is worth most after the cheap one has been bought.
        Hunter<Quest4_NPC>(Quest_9, after: Quest_5, Human3_6p_Fake);

        return root.Holding(ControlConsole.Build(spawners), TutorialSigns.Build(), Compasses.OfHomeIsland())
            .With(
                new TutorialQuest { HumanSpawner = spawners[HumanTutorial] },
                new MeatUnloadAbTestQuestPosition { Placements = [Placement(first), Placement(second)] }
            );

        // Returns the component and not its scene object, so that callers can go on to set what
        // only their kind of quest has, such as camera targets.
        T Giver<T>(EQuest quest, EQuest after)
            where T : QuestNpcBase, new()
        {
            var stand = GiverStand.Of(quest);
            return stand
                .Root.Under(root)
                .Add(
                    new T
                    {
                        Type = EBuilding.Quest,
                        Quest = quest,
                        QuestForUnlock = after,
                        Zone = stand.Zone,
                        Markers = stand.Markers,
                        EnterButtonPoint = stand.EnterButtonPoint,
                    }
                );
        }

        T Hunter<T>(EQuest quest, EQuest after, params EHuman[] quarry)
            where T : HuntingQuestNpc, new()
        {
            var giver = Giver<T>(quest, after);
            giver.HumanSpawnObjects = [.. quarry.Select(kind => spawners[kind])];
            // Order matters, as only the first kind gets the camera: Quest_6 takes the spawners of
            // Human2_2 and Human2_3 but shows Human2_2's. Leaving out the quarry compiles, then
            // throws here.
            giver.CameraTargetsOpened = [spawners[quarry[0]].Transform];
            return giver;
        }

        Transform Landmark(string name, Vector2 place) => new SceneObject(name).At(place.x0y()).Under(root).Transform;

        // Both positions are read from config, not from Places, so its Positions must have entries
        // for Quest_1 and Quest_1_2.
        MeatUnloadAbTestQuestPosition.Placement Placement(QuestNpcBase giver) =>
            new(
                giver.Transform,
                config.CloseQuestPosition.GetPositionForABTestingObjects(giver.Quest),
                config.CloseQuestPosition.Positions[giver.Quest]
            );
    }
}
