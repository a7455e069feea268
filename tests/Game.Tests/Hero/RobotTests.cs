/*
 * Plays short simulated games and checks the robot: how it steers, what stops it, where a restart
 * or reboot puts it, and how its parts, skins and camera behave. Each test starts its own game
 * through Meadow.Start, and the using disposes it, so no state passes between tests here. A test
 * pushes the game forward with calls such as Steer, Step, Run and DriveTo, then reads components,
 * services or the profile. Results must be read after enough frames have run, since movement and
 * views need time to settle.
 */
using Content.Humans;

namespace Game.Tests;

public sealed class RobotTests
{
    [Fact]
    public void The_robot_goes_as_fast_as_the_stick_is_pushed_and_faces_that_way()
    {
        using var game = Meadow.Start();
        var body = game.Robot.Transform.Object.Get<RigidBody>();
        var topSpeed = game.Get<IGcUpgrade>().GetSpeed() / 100;

        // The half push expects half the top speed, so speed must follow the stick's length. The
        // turns are 90 and then 180 degrees, which also covers a full about-face.
        foreach (var push in (Vector3[])[Vector3.Right, Vector3.Forward / 2, Vector3.Back])
        {
            // Sixty frames let speed and heading settle; the checks below allow only 0.05 units of
            // speed error and 1 degree.
            for (var frame = 0; frame < 60; frame++)
                game.Steer(push);
            Assert.InRange(Vector3.Distance(push * topSpeed, body.Velocity), 0, 0.05f);
            Assert.InRange(Vector3.Angle(push, body.Transform.Forward), 0, 1);
        }

        Assert.InRange(game.Stop().Find<HeroMotionView>().MoveSpeedRate.CurrentValue, 0, 0.001f);
        Assert.True(Camera.Main!.Sees(Bounds.Around(body.Position, Vector3.One)));
    }

    [Fact]
    public void The_robot_gets_round_a_post_and_sets_off_a_building_with_its_body_not_its_reach()
    {
        using var game = Meadow.Start();
        // The post stands at x 0, z 8, in line with the pad at x 0, z 20.
        game.Add(new SceneObject("Post").At(0, 0, 8).With(new CapsuleCollider { Radius = 1, Height = 8 }));
        var zone = new SceneObject("Pad")
            .At(0, 0, 20)
            .With(new SphereCollider { IsTrigger = true, Radius = 1 })
            .Add(new Zone());
        // The template returns the pad placed above with a BuildingBase added, and that building's
        // Zone must be the object carrying the trigger.
        game.Get<Container>()
            .Instantiate(new Template<Zone>(() => zone.With(new BuildingBase { Type = EBuilding.Door, Zone = zone })));

        game.DriveInto(EBuilding.Door);
        Assert.Equal(EBuilding.Door, game.Get<Buildings>().Active.Value);
        // The trigger has radius 1, so 2.1 leaves 1.1 for the robot's body. A zone set off by a
        // longer reach would stop the robot too far out and fail here.
        Assert.InRange(Vector3.Distance(zone.Transform.Position, game.Robot.Transform.Position), 0, 2.1f);

        Assert.False(game.DriveOut().Find<BuildingBase>().Zone.IsHeroInside.Value);
    }

    [Fact]
    public void A_restart_finds_the_robot_where_it_was_unless_that_is_in_the_sea()
    {
        using var game = Meadow.Start();
        game.DriveTo(new(12, 0, 9)).Run(3);
        var place = game.Robot.Transform.Position;
        // The place is read before this line because Restart runs inside the assertion, and Robot
        // is then looked up anew.
        Assert.InRange(Vector3.Distance(place, game.Restart().Robot.Transform.Position), 0, 0.01f);

        // Ten units past the coast is sea, so this place must be dropped in favour of the start
        // point.
        game.PutRobotAt(new(Meadow.HalfSide + 10, 0, 0)).Run(3.1f);
        Assert.Equal(game.Restart().Find<HeroMotionView>().StartPoint.Position, game.Robot.Transform.Position);
    }

    [Fact]
    public void Attackers_wreck_the_robot_and_it_reboots_at_the_start_without_its_cargo()
    {
        using var game = Meadow.Start(Saves.WithUnloadBuilding, new Haunt(EHuman.Human2_4, new(20, 20), 4, 6));
        (game.Profile.SoftInTrunk.Value, game.Profile.QuestInTrunk.Value) = (50, 2);

        game.Hunt(() => game.Robot.IsDead).Screenshot("death").Tap("REBOOT").RunUntil(() => !game.IsOpen(EScreen.Dead));

        var robot = game.Robot;
        // Health is back at 1 and the 50 soft are gone, but the 2 quest items survive the reboot.
        Assert.Equal(
            (1, 0, 2),
            (game.Profile.HeroHealthInPercent.Value, robot.Meat.CurrentValue, robot.Quest.CurrentValue)
        );
        Assert.Equal(game.Find<HeroMotionView>().StartPoint.Position, robot.Transform.Position);
        game.DriveTo(robot.Transform.Position + Vector3.Left * 5);
    }

    [Fact]
    public void Every_part_shows_one_model_at_every_level_and_a_spree_leaves_it_its_own_size()
    {
        using var game = Meadow.Start();
        var upgrades = game.Get<IGcUpgrade>();

        foreach (var part in Scenes.FindAll<HeroUpgradeViewActivator>().ToList())
        {
            var seen = new HashSet<Transform>();
            // Stages are noted only after an upgrade, and Single fails if none or several are
            // active. The count below then demands that upgrades have shown each child at least
            // once.
            while (!upgrades.IsMaxUpgrade(part.Type))
            {
                upgrades.GetUpgradeFree(part.Type);
                game.Step(2);
                seen.Add(Assert.Single(part.Transform.Children, stage => stage.Object.ActiveSelf));
            }
            // A second lets any size animation end before the scale is compared with 1.
            game.Run(1);
            Assert.Equal(part.Transform.Children.Count, seen.Count);
            Assert.All(seen, stage => Assert.Equal(1, stage.LocalScale.X, 0.001f));
        }
    }

    [Fact]
    public void A_new_robot_wears_the_default_skin_and_can_wear_each_other()
    {
        using var game = Meadow.Start();
        var (skin, worn) = (game.Find<HeroSkin>(), new HashSet<Mesh?>());
        Assert.Equal(ESkin.Default, game.Profile.UsedSkin.Value);

        foreach (var type in game.Get<SkinsConfig>().SkinConfigs.Keys)
        {
            game.Get<IGameController>().SetUsedSkin(type);
            // Add returns false for a mesh already worn, so two skins sharing a mesh fail here.
            Assert.True(worn.Add(skin.ActiveMeshRenderer!.Mesh));
            game.Screenshot($"skin-{type}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_move_holds_the_joystick_for_its_duration_or_until_its_signal(bool hasSignal)
    {
        using var game = Meadow.Start();
        var (cameras, stick, signal) = (game.Find<CameraController>(), game.Get<Joystick>(), new Command());
        var sight = game.Add(new SceneObject("Sight").At(50, 0, 50)).Transform;

        cameras.StartRoutine(
            cameras.ActivateCameraWithJoystickLock(ECamera.GameFeatureCustom, sight, 3, hasSignal ? signal : null)
        );
        // With a signal, 10 s outlasts the 3 s duration and the hold must remain. Without one, 2.9
        // s is just short of it, and the 0.2 s run below carries it to 3.1.
        game.Run(hasSignal ? 10 : 2.9f);
        Assert.Equal((ECamera.GameFeatureCustom, false), (cameras.Current.CurrentValue, stick.IsRunning));
        Assert.True(Camera.Main!.Sees(Bounds.Around(sight.Position, Vector3.One)));

        signal.Execute();
        game.Run(0.2f);
        Assert.Equal((ECamera.Island, true), (cameras.Current.CurrentValue, stick.IsRunning));
    }
}
