/*
 * Checks timers, commands, sequences, tweens and easing against scene time. Tests set up their
 * callbacks, advance a Stage by whole steps or by a span of time, and then compare what was called
 * and which values were reached. Long frames are used on purpose, since that is where steps, beats
 * or callbacks could pile up or get lost.
 */
namespace Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_long_stall_causes_no_burst_of_steps_or_timers()
    {
        var (steps, beats) = (0, 0);
        World.Every(FramePhase.Physics, () => steps++);
        Timers.Every(1, Time.Unscaled).Subscribe(() => beats++);

        _stage.Step(1, secondsEach: 60);
        _stage.Step();

        // A frame of 60 s may cause only a handful of physics steps, and the one-second timer
        // beats once instead of sixty times.
        Assert.InRange(steps, 5, 6);
        Assert.Equal(1, beats);
    }

    [Fact]
    public void A_timer_due_at_once_waits_for_the_next_frame_and_only_real_timers_run_while_time_stands_still()
    {
        var fired = new List<string>();
        Time.Scale = 0;
        Timers.After(0).Subscribe(() => fired.Add("at once"));
        Timers.After(0.5).Subscribe(() => fired.Add("scaled"));
        Timers.After(0.5, Time.Unscaled).Subscribe(() => fired.Add("real"));
        // Even a delay of 0 must not fire inside After, so a caller can finish its set-up first.
        Assert.Empty(fired);

        _stage.Run(1);

        // With the scale at 0 the scaled half second never passes, but the zero delay is already
        // due.
        Assert.Equal(["at once", "real"], fired);
    }

    [Fact]
    public void A_command_keeps_its_order_after_an_unsubscribe()
    {
        var (command, heard) = (new Command(), "");
        var first = command.Subscribe(() => heard += "a");
        command.Subscribe(() => heard += "b");
        first.Dispose();
        // The new subscriber must go to the end and not into the gap left by the first, which
        // would give "cb".
        command.Subscribe(() => heard += "c");

        command.Execute();

        Assert.Equal("bc", heard);
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_and_skips_no_call_in_a_long_frame()
    {
        var (x, calls) = (0f, new List<float>());
        new Sequence()
            .Append(Tween.To(() => x, value => x = value, 10, 0.02f))
            .AppendCallback(() => calls.Add(x))
            .Append(Tween.To(() => x, value => x = value, 20, 0.16f).Eased(Ease.Linear))
            .OnComplete(() => calls.Add(x));

        _stage.Step(1, secondsEach: 0.1f);
        // The first tween uses 0.02 s of the frame and the callback records 10. The remaining 0.08
        // s is half of the second tween, from 10 to 20, hence 15; had its start been read when the
        // sequence was built, it would be 10.
        Assert.Equal(15, x, 3);
        _stage.Step(1, secondsEach: 0.1f);
        Assert.Equal([10, 20], calls);
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_killed_tween_completes_only_when_asked()
    {
        var (x, completed) = (0f, 0);
        Tween.Value(0, 1, 0.1f, value => x = value).Looped(2, yoyo: true);
        _stage.Run(0.3f);
        // Two loops of 0.1 s go up and back, so 0.3 s covers both.
        Assert.Equal(0, x);

        Tween.Value(0, 5, 1, value => x = value).OnComplete(() => completed++).Kill();
        Tween.Value(0, 7, 1, value => x = value).OnComplete(() => completed++).Kill(complete: true);
        _stage.Run(2);
        // The plain kill neither moves x nor calls back, while the completing one jumps to 7 and
        // calls back once. Running on for 2 s, longer than either tween, shows that both are gone.
        Assert.Equal((7, 1), (x, completed));
    }

    [Fact]
    public void No_ease_jumps_at_its_ends_or_in_its_middle()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.Evaluate(1e-5f), 0.02f);
            Assert.Equal(1, ease.Evaluate(1 - 1e-5f), 0.02f);
            // Comparing both sides of the middle finds curves whose two halves do not meet. Values
            // between the sampled points are left free, so an ease may overshoot.
            Assert.Equal(ease.Evaluate(0.49999f), ease.Evaluate(0.50001f), 0.02f);
        }
    }
}
