/*
 * Drives simulated keys and the pointer against the input manager, the joystick and the island
 * camera, and checks what their observables and transforms hold afterwards. The cheat key is tried
 * on a bare Stage with its own InputManager, while the stick and camera are tried in a whole game
 * started in a meadow. A frame is stepped after input before the published values are read. Push
 * is shared by the stick and camera tests.
 */
namespace Game.Tests;

public sealed class ControlsTests
{
    [Fact]
    public void A_cheat_key_does_nothing_until_its_map_is_enabled()
    {
        using var stage = new Stage();
        var input = new InputManager();
        input.Initialize();
        // Subscribed before the cheats are enabled, so a value leaking out early would be caught.
        // Key down and key up arrive as true and false even though Type does both within one
        // frame.
        using var heard = input.DevCheats.CompleteQuest2.AsObservable().ToLiveList();

        Type("f2");
        Assert.Empty(heard);

        input.DevCheats.Enable();
        // Another key pressed while the cheats are on must add nothing, which is why the list
        // below holds just the two values of f2.
        Type("n");
        Type("f2");
        Assert.Equal([true, false], heard);

        void Type(string key)
        {
            Keyboard.Press(key);
            Keyboard.Release(key);
            stage.Step();
        }
    }

    /// <summary>Takes hold of the stick and pushes it to the right by this share of its reach.</summary>
    private static void Push(Headless game, float share)
    {
        var stick = game.Get<Joystick>();
        // A direction other than zero counts as a stick already held, so repeated calls go on with
        // the same drag instead of pressing again.
        if (stick.Direction == Vector2.Zero)
        {
            Pointer.Press(Pointing.ReachablePoint(stick)!.Value);
            game.Step();
        }
        // A share of 1 is the edge of the pad: on a pad 200 wide, 0.5 puts the pointer 50 to the
        // right of its centre.
        var pad = stick.Background.ScreenRect;
        Pointer.Move(pad.Center + new Vector2(share * pad.Size.X / 2, 0));
        game.Step();
    }

    [Fact]
    public void The_stick_publishes_its_push_beyond_the_dead_zone_and_drops_it_behind_a_locking_screen()
    {
        using var game = Meadow.Start();
        var (stick, controller, navigator) = (
            game.Get<Joystick>(),
            game.Get<IJoystickController>(),
            game.Get<IUiNavigator>()
        );
        // A twentieth of the reach falls inside the dead zone, half of it gives half the
        // intensity, and three times the reach is capped at 1.
        foreach (
            var (share, drag, intensity) in (ReadOnlySpan<(float, bool, float)>)
                [(0.05f, false, 0), (0.5f, true, 0.5f), (3, true, 1)]
        )
        {
            Push(game, share);
            Assert.Equal(drag, controller.IsDrag.CurrentValue);
            Assert.Equal(intensity, controller.Intensity.CurrentValue, 0.01f);
        }

        navigator.Open(EScreen.Shop);
        Assert.False(stick.Object.ActiveSelf);
        game.Step();
        Assert.Equal((false, 0f), (controller.IsDrag.CurrentValue, controller.Intensity.CurrentValue));

        navigator.Close(EScreen.Shop);
        game.Run(0.5f);
        navigator.Open(EScreen.Upgrade);
        game.Step();
        Assert.True(stick.Object.ActiveSelf);
    }

    [Fact]
    public void The_island_camera_eases_back_as_the_stick_is_pushed_and_keeps_its_turn()
    {
        using var game = Meadow.Start();
        var (cameras, config) = (game.Get<ICameraController>(), game.Get<GameplayConfig>());
        var camera = cameras.IslandCamera.Transform;
        var (rest, turn) = (cameras.IslandFraming.CameraDistance, camera.LocalEulerAngles with { Y = 30 });
        camera.LocalEulerAngles = turn;

        // This push takes hold of the stick, so that each push in the loop adds a single frame and
        // neighbouring gaps are one frame apart.
        Push(game, 3);
        var gaps = new List<float>();
        for (var frame = 0; frame < 4; frame++)
        {
            Push(game, 3);
            gaps.Add(rest + config.MaxMoveCameraOffset - cameras.IslandFraming.CameraDistance);
        }

        // Each frame closes the same share of what is left: with an acceleration of 0.1, a gap of
        // 2 would shrink to 1.8 and then to 1.62.
        Assert.All(gaps.Zip(gaps.Skip(1)), pair =>
            Assert.Equal(pair.First * (1 - config.CameraEffectAcceleration), pair.Second, 1e-4f)
        );
        Assert.Equal(turn.Y, camera.LocalEulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// The sideways lead grows with the screen's width over its height: 540/960 gives 1.2, and
    /// 720/960, a third wider, gives 1.6. Facing along the view has its own lead of 1.8.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 90, 1.2f)]
    [InlineData(720, 960, 90, 1.6f)]
    [InlineData(720, 960, 0, 1.8f)]
    public void The_island_camera_leads_the_robot_the_way_it_faces_and_wider_on_a_wider_screen(
        int width,
        int height,
        float yawFromView,
        float lead
    )
    {
        using var game = Meadow.Start();
        Screen.Resize(width, height);
        // Just the heading of the camera is kept, so a yaw of 90 faces sideways on the screen
        // whichever way the camera stands.
        var view = Quaternion.Euler(0, Camera.Main!.Transform.EulerAngles.Y, 0);
        game.Robot.Transform.Object.FindInParents<RigidBody>()!.Rotation = view * Quaternion.Euler(0, yawFromView, 0);
        game.Step();

        var offset = game.Get<ICameraController>().IslandFraming.TrackedObjectOffset;
        Assert.Equal(lead, offset.Length(), 0.01f);
    }
}
