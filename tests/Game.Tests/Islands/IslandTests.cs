/*
 * Checks the islands as places to move about in: whether their points of interest can be reached,
 * where the pier ends, whether a shut gate holds back fleeing humans, and whether an island is
 * released after the robot sails away. Navigation queries answer the first, while the others play
 * the game and look at positions or at the scene tree.
 */
using Content.Islands;

namespace Game.Tests;

public sealed class IslandTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_spawner_building_and_giver_can_be_walked_to(int island)
    {
        // Every gate open.
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(4) + Saves.OnIsland(island));
        // Spawners with a patrol radius of 0 are left out of the check.
        var spawners = Scenes.FindAll<HumanSpawnObject>().Where(spawner => spawner.PatrolRadius > 0);
        var givers = island == 1 ? Places.Givers.Values.Append(Places.GuideRobot).Append(Places.ControlPanel) : [];
        var path = new NavigationPath();
        var places = Scenes
            .FindAll<BuildingBase>()
            .Concat<Component>(spawners)
            .Select(thing => thing.Transform.Position)
            .Concat(givers.Select(place => place.x0y()));
        // A place has to lie within 0.1 of walkable ground and also be joined to the start by a
        // path. One path object serves all the searches.
        Assert.All(places, place =>
            Assert.True(
                Navigation.TrySample(place, 0.1f, out _) && Navigation.FindPath(Places.Start.x0y(), place, path)
            )
        );
    }

    [Fact]
    public void The_robot_can_drive_from_the_crash_site_to_the_end_of_the_pier_and_no_farther()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(4) + Saves.WithoutOffers);
        game.DriveTo(new Vector3(-40, 0, 283));
        // Pushing on for 120 more frames must not carry the robot past the end.
        for (var frame = 0; frame < 120; frame++)
            game.Steer(Vector3.Forward);
        Assert.InRange(game.Robot.Transform.Position.Z, 282, 284);
    }

    [Fact]
    public void Humans_chased_at_a_shut_gate_keep_to_their_side_of_it()
    {
        // The thief of the control panel's third stage haunts the gate to the harbour, which opens at level 4.
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(3)
                + Saves.WithoutOffers
                + Saves.WithQuest(EQuest.Quest_ControlPanel, EQuestState.Opened)
                + Saves.WithQuest(EQuest.ControlPanelStage_1, EQuestState.Closed)
                + Saves.WithQuest(EQuest.ControlPanelStage_2, EQuestState.Closed)
                + Saves.WithQuest(EQuest.ControlPanelStage_3, EQuestState.Opened)
        );
        var gate = Places.HarbourGate;
        var chased = Scenes
            .FindAll<HumanSpawnObject>()
            .Where(spawner => spawner.Transform.Position.Z < gate.Y)
            .Where(spawner => Vector2.Distance(spawner.Transform.Position.xz(), gate) < 30)
            .SelectMany(spawner => spawner.SpawnedHumans)
            .ToList();
        // Makes sure that the thief is among the chased, as the check on positions would pass
        // without it.
        Assert.Contains(chased, human => human.Type == EHuman.Quest_Drone_1_3);
        // With the gate shut there must be no path from 5 before it to 5 beyond it.
        Assert.False(Navigation.FindPath(gate.x0y() + 5 * Vector3.Back, gate.x0y() + 5 * Vector3.Forward, new()));

        // From the south, at whichever is nearest, so that they run north at the gate.
        game.DriveTo(new Vector3(gate.X, 0, gate.Y - 30));
        // The condition never returns true, so the chase lasts its full 40 seconds and the
        // positions are checked each time it is asked.
        game.TryDrive(
            () => chased.MinBy(human => Vector3.Distance(human.Position, game.Robot.Transform.Position))!.Position,
            () =>
            {
                Assert.All(chased, human => Assert.True(human.Position.Z < gate.Y, $"One is at {human.Position}."));
                return false;
            },
            seconds: 40
        );
    }

    [Fact]
    public void Twenty_trips_leave_no_more_behind_than_two()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var left = new List<WeakReference>();
        var afterTwo = RoundTrips(1);
        // One round trip is two sailings and nine are eighteen, which makes the twenty. The scene
        // must hold as many nodes after them as after the first two.
        Assert.Equal(afterTwo, RoundTrips(9));

        // Whatever still listens for an island, or lists a part of it, keeps the whole of it alive.
        game.Run(5);
        GC.Collect();
        // The last two islands left are excused; the eighteen before them must have been
        // collected.
        Assert.DoesNotContain(left.SkipLast(2), island => island.IsAlive);

        int RoundTrips(int count)
        {
            for (var trip = 0; trip < 2 * count; trip++)
            {
                // Recorded before sailing, so this is the island about to be left. The weak
                // reference doesn't keep it alive.
                left.Add(new WeakReference(Scenes.Roots.Last()));
                // Even trips go out, to islands 2 and 3 in turn, and odd ones return: 2, 1, 3, 1
                // and so on.
                game.SailTo(trip % 2 == 0 ? 2 + trip / 2 % 2 : 1);
            }
            return Scenes.Roots.Sum(root => root.Subtree().Count());
        }
    }
}
