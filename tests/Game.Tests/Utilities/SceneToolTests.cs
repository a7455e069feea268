/*
 * Tries small scene components on a bare Stage, without starting the game: tap counting, touch
 * blocking, the safe area, a slide and a spinner. Each test places its component, steps the stage
 * so that it starts, and reads the outcome. The stage is made anew for each test and disposed
 * after it.
 */
namespace Game.Tests;

public sealed class SceneToolTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_an_unbroken_run_of_taps_fires_and_then_every_further_tap_does()
    {
        var button = new Button();
        using var fired = _stage.Place(new TapXtimes { Button = button }).Event.ToLiveList();
        _stage.Step();

        // Nine taps, a pause and nine more make 18 without firing, so the pause must have reset
        // the count. The next three are the 10th, 11th and 12th of the second run, and each fires.
        Tap(9);
        _stage.Run(seconds: 0.6f);
        Tap(9);
        Assert.Empty(fired);
        Tap(3);
        Assert.Equal(3, fired.Count);

        // Waits 0.2 s after every tap, which keeps a run alive; with the 0.6 s above, the gap
        // becomes 0.8 s.
        void Tap(int times)
        {
            for (var i = 0; i < times; i++)
            {
                button.OnClick.Execute();
                _stage.Run(seconds: 0.2f);
            }
        }
    }

    [Fact]
    public void A_touchable_takes_the_taps_meant_for_what_lies_behind_it()
    {
        var behind = Content.Kit.Button("Behind");
        // The guard is added to the canvas after the button, so it lies on top and takes the hit
        // without being a control itself.
        var guard = Content.Kit.Layer("Guard").Add(new Touchable());
        _stage.Add(Content.Kit.ScreenCanvas("Screen", 0, behind, guard));
        _stage.Step();
        var point = behind.RectTransform.ScreenRect.Center;
        Assert.Null(HitTest.ControlAt(point));

        guard.Object.SetActive(false);
        _stage.Step();
        Assert.Same(behind, HitTest.ControlAt(point));
    }

    /// <summary>
    /// The safe area starts at 40 and the banner takes 100, hence 140. With only 60 of safe height
    /// the banner is cut to that, so the bottom stops at 40 + 60 = 100, level with the top.
    /// </summary>
    [Theory]
    [InlineData(1000, 140)]
    [InlineData(60, 100)]
    public void A_banner_announced_before_the_first_frame_keeps_its_room_within_the_safe_area(
        float safeHeight,
        float bottom
    )
    {
        Screen.SafeArea = new Rect(0, 40, Screen.Width, safeHeight);
        var panel = _stage.Add(RectTransform.Create("Panel").Add(new SafeArea()));

        panel.ApplySafeArea(withBanner: true);
        _stage.Step();

        // Anchors are shares of the screen, so they are multiplied by its height to compare in
        // pixels.
        Assert.Equal(bottom, panel.RectTransform.AnchorMin.Y * Screen.Height, 0.01f);
        Assert.Equal(40 + safeHeight, panel.RectTransform.AnchorMax.Y * Screen.Height, 0.01f);
    }

    [Fact]
    public void A_slide_runs_while_the_game_stands_still_and_ends_exactly_in_place()
    {
        Time.Scale = 0;
        var rect = _stage.Add(RectTransform.Create("Panel")).RectTransform;
        _stage.Place(
            new MoveAnimationRoutine
            {
                Rect = rect,
                StartPos = Vector2.Zero,
                EndPos = new(1000, 0),
                Duration = 0.5f,
            }
        );

        // Two frames make 0.2 s of 0.5, a share of 0.4, and 1000 × 0.4³ = 64. Four more pass the
        // end, where the place must be exact.
        _stage.Step(frames: 2, secondsEach: 0.1f);
        Assert.Equal(64, rect.AnchoredPosition.X, 0.01f);
        _stage.Step(frames: 4, secondsEach: 0.1f);
        Assert.Equal(1000, rect.AnchoredPosition.X);
    }

    [Fact]
    public void A_spinner_that_is_enabled_again_turns_no_faster()
    {
        var spinner = _stage.Place(
            new Preloader
            {
                RotateOnStart = true,
                AngleByTick = 10,
                TickDuration = 1,
            }
        );
        _stage.Step();
        // Switching off and on could leave two tickers running. In 3.5 s one ticker turns three
        // times by 10 degrees, giving 30, where two would give 60.
        spinner.Enabled = false;
        spinner.Enabled = true;
        var before = spinner.Transform.Rotation;

        _stage.Run(seconds: 3.5f);

        Assert.Equal(30, Quaternion.Angle(before, spinner.Transform.Rotation), 0.1f);
    }
}
