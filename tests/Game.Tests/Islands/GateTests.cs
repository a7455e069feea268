/*
 * Checks that gates stop the robot until their condition is met, open with the right camera,
 * window and event, and stay open after a restart. TryPass does the driving and LeafHeights reads
 * how far the gates have sunk. The other tests look for holes beside the gates and for stale doors
 * after sailing between islands.
 */
using Content.Islands;

namespace Game.Tests;

public sealed class GateTests
{
    [Fact]
    public void The_tutorial_gate_holds_the_robot_until_the_tutorial_ends()
    {
        using var game = Headless.Start();
        game.Robot.Transform.Position = Places.TutorialGate.x0y() + Vector3.Back * 3;
        Assert.False(TryPass(game, Places.TutorialGate));
        Assert.True(game.Screenshot("gate-tutorial").Sees("You need to complete tutorial"));

        game.Profile.Tutorial.IsTutorial.Value = false;
        game.Run(2);
        // Two seconds in, the camera is on the door; the three after that leave time for the
        // opening to end before the robot tries again.
        Assert.Equal(ECamera.Door_Tutor, game.Get<ICameraController>().Current.CurrentValue);
        game.Run(3);
        Assert.True(TryPass(game, Places.TutorialGate));
    }

    [Fact]
    public void A_new_level_shows_its_gate_opening_and_it_stays_open()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var opened = new List<int>();
        game.Get<GameEvents>().OnDoorOpen.Subscribe(opened.Add);
        game.Robot.Transform.Position = Places.FarmlandGate.x0y() + Vector3.Back * 8;
        Assert.False(TryPass(game, Places.FarmlandGate));
        Assert.True(game.Screenshot("gate-level").Sees("Level 2 required!"));

        game.Profile.HeroLevel.Value = 2;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        game.Screenshot("gate-opening");
        // The door event waits for the window: nothing is raised until CONTINUE is tapped.
        Assert.Empty(opened);
        game.Tap("CONTINUE").Run(3);
        Assert.Equal([2], opened);
        Assert.False(game.IsOpen(EScreen.FeatureUnlock));
        Assert.Equal([-6, 0, 0], LeafHeights(game));

        game.Restart();
        Assert.Equal([-6, 0, 0], LeafHeights(game));
    }

    [Fact]
    public void A_closed_gate_and_its_walls_leave_no_gap_from_sea_to_sea()
    {
        using var game = Headless.Start();
        foreach (var gate in Scenes.FindAll<BuildingGate>().Select(gate => gate.Transform.Position))
        {
            for (var x = -100f; x < 20; x += 0.25f)
            {
                var point = gate.WithX(x);
                // Points with no walkable ground within 2.5 are skipped, as the robot can't get
                // there.
                if (!Navigation.TrySample(point, 2.5f, out _))
                    continue;
                // The ray runs one unit above the ground from 2 before the gate's line to 1 beyond
                // it.
                var wall = Physics.Raycast(
                    point + new Vector3(0, 1, -2),
                    Vector3.Forward,
                    3,
                    Layers.Mask(Layers.Default)
                );
                Assert.True(wall.HasValue, $"There is a way through at {point}.");
            }
        }
    }

    [Fact]
    public void The_gates_are_forgotten_on_an_island_without_any()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        Assert.True(game.Get<Buildings>().HasDoorForLevel(2));
        Assert.False(game.SailTo(2).Get<Buildings>().HasDoorForLevel(2));
        // Back on the first island, the lookup must give the newly loaded door and not the
        // destroyed one from before.
        Assert.False(game.SailTo(1).Get<Buildings>().GetDoorTransformForLevel(2).Object.IsDestroyed);
    }

    /// <summary>
    /// Aims 4 beyond the gate and counts as passed once the robot is more than 2 beyond it, within
    /// 4 seconds.
    /// </summary>
    private static bool TryPass(Headless game, Vector2 gate) =>
        game.TryDrive(() => gate.x0y() + Vector3.Forward * 4, () => game.Robot.Transform.Position.Z > gate.Y + 2, 4);

    /// <summary>
    /// Heights for levels 2, 3 and 4 in that order, so [-6, 0, 0] means that just the level 2 gate
    /// is down.
    /// </summary>
    private static float[] LeafHeights(Headless game) =>
        [.. Enumerable.Range(2, 3).Select(level => game.Get<Buildings>().GetDoorTransformForLevel(level).Position.Y)];
}
