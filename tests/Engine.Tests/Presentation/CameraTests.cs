/*
 * Checks how a CameraBrain drives the real camera from virtual cameras: framing, blending,
 * trailing and noise. Each test makes its shots with Shot, changes a priority, target or noise
 * gain, then steps the stage, since the camera is compared only after frames have run. Positions
 * are compared with a small tolerance.
 */
namespace Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Camera _camera;
    private readonly CameraBrain _brain = new() { DefaultBlendTime = 1 };

    public CameraTests() => _camera = _stage.Place(new Camera()).With(_brain);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(300, 960)]
    [InlineData(1920, 1080)]
    public void Every_window_centres_the_target_and_shows_at_least_the_portrait_view(int width, int height)
    {
        Screen.Resize(width, height);
        var target = Shot(10, new(7, 0, 3)).Follow!.Position;
        _stage.Step();

        AssertNear(new Vector3(Screen.Size / 2, 35), _camera.WorldToScreenPoint(target));
        // Half the height seen at distance 35 with a 25 degree half angle is 35 × tan 25° ≈ 16.3;
        // 9/16 of that, about 9.2, is half the width of a portrait view.
        var portraitEdge = Vector3.Right * 35 * MathF.Tan(25 * Scalar.DegreesToRadians) * 9 / 16;
        Assert.Equal(Screen.Width / 2 + 540, _camera.WorldToScreenPoint(target + portraitEdge).X, 0.1f);
        Assert.True(_camera.Sees(Bounds.Around(target + portraitEdge, Vector3.One)));
        // Four edges are about 36.7 units, beyond even the 16:9 window, which shows about 29 to
        // each side.
        Assert.False(_camera.Sees(Bounds.Around(target + portraitEdge * 4, Vector3.One)));
        // With the camera tilted 50 degrees, 80 units back takes 80 × cos 50° ≈ 51 off the depth
        // of 35, which puts the box behind the camera.
        Assert.False(_camera.Sees(Bounds.Around(target + Vector3.Back * 80, Vector3.One)));
    }

    [Fact]
    public void The_camera_raised_last_takes_over_in_the_blend_time_and_hands_back()
    {
        var (island, gate) = (Shot(10, Vector3.Zero), Shot(0, new(40, 0, 0)));
        _stage.Step();

        // A tie at 10 is enough: the shot raised last wins over the one already live.
        gate.Priority = 10;
        _stage.Run(0.5f);
        // Half of the one second blend has passed, so the camera is midway between 0 and 40; the
        // next 0.55 seconds carry it just past the end.
        Assert.Equal(20, _camera.Transform.Position.X, 0.5f);
        _stage.Run(0.55f);
        AssertNear(gate.Transform.Position, _camera.Transform.Position);

        gate.Priority = 0;
        _stage.Run(1.05f);
        Assert.Equal((island, false), (_brain.Live, _brain.IsBlending));
    }

    [Fact]
    public void A_moved_target_is_trailed_softly_unless_the_previous_state_is_invalid()
    {
        var shot = Shot(10, Vector3.Zero);
        _stage.Step();

        shot.Follow!.Position = new(100, 0, 0);
        _stage.Step();
        Assert.InRange(_camera.Transform.Position.X, 1, 30);

        // Clearing the flag drops the trailing for the next step, so the camera covers the rest of
        // the way at once.
        shot.PreviousStateIsValid = false;
        _stage.Step();
        Assert.Equal(100, _camera.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Noise_shakes_the_view_and_leaves_no_trace()
    {
        var shot = Shot(10, Vector3.Zero);
        (shot.Noise.AmplitudeGain, shot.Noise.FrequencyGain) = (3, 2);
        _stage.Step(5);
        // The shake is on the camera alone; the shot keeps its own rotation, which is why the view
        // can return to it exactly.
        Assert.InRange(Quaternion.Angle(shot.Transform.Rotation, _camera.Transform.Rotation), 0.5f, 6);

        shot.Noise.AmplitudeGain = 0;
        _stage.Step();
        AssertNear(shot.Transform.Forward, _camera.Transform.Forward);
    }

    private VirtualCamera Shot(int priority, Vector3 target) =>
        _stage
            .Place(
                new VirtualCamera
                {
                    Priority = priority,
                    Follow = _stage.Add(new SceneObject("Target")).At(target).Transform,
                }
            )
            .Turned(50, 0, 0);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");
}
