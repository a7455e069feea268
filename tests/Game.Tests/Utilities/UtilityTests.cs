/*
 * Checks helpers for amounts, text widths, timers, random picks, lists, watched dictionaries and
 * state machines. The tests share nothing but the Stage, which drives time for the timer and is
 * made anew for each. RecordingMachine writes down its own steps, so that the order of a state
 * change can be compared as a list.
 */
using System.Globalization;

namespace Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Rounding can carry: 1999 is 1.999K and becomes 2.0K, and 999 500 moves up to 1.0M. Amounts
    /// too large for the units, infinity included, give an empty text.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-3000, "-3000")]
    [InlineData(1000, "1.0K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1999, "2.0K")]
    [InlineData(999_000, "999.0K")]
    [InlineData(999_500, "1.0M")]
    [InlineData(2.5e12f, "2.5BB")]
    [InlineData(1e15f, "")]
    [InlineData(float.PositiveInfinity, "")]
    public void Amounts_are_shortened(float amount, string expected)
    {
        // The expected texts use a decimal point, which the culture of the machine might not.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal(expected, MoneyConversion.FloatConversion(amount));
    }

    /// <summary>
    /// A width of 60 breaks the first text after 88. A height of 50 has room for one line, so the
    /// wider 888 below does not count, and 39 has room for none. Scale 2 doubles the width, the
    /// same as four digits instead of two.
    /// </summary>
    [Theory]
    [InlineData("88 8", 1000, 100, 1, "88 8")]
    [InlineData("88 8", 60, 100, 1, "88")]
    [InlineData("8\n888", 1000, 50, 1, "8")]
    [InlineData("8\n888", 1000, 39, 1, "")]
    [InlineData("<b>8</b>", 1000, 100, 1, "<b>8</b>")]
    [InlineData("88", 1000, 100, 2, "8888")]
    public void A_texts_width_is_that_of_its_widest_line_that_fits_the_rectangle(
        string text,
        float width,
        float height,
        float scale,
        string widest
    )
    {
        var font = Content.Fonts.Bold;
        Assert.Equal(
            font.Measure(widest, 40),
            ExtentionsString.GetStringWidth(text, new Vector2(width, height), 40, font, scale),
            0.01f
        );
    }

    [Fact]
    public void Time_spent_paused_does_not_count_on_a_timer()
    {
        var timer = new Timer();
        Assert.True(timer.IsReady);
        Assert.Throws<InvalidOperationException>(timer.Unpause);

        timer.Set(10);
        _stage.Run(seconds: 4);
        timer.Pause();
        _stage.Run(seconds: 20);
        timer.Unpause();
        // Four of the ten seconds ran before the pause, and the 20 paused ones do not count, so 6
        // remain.
        Assert.Equal(6, timer.Remained, 0.05f);
        Assert.False(timer.IsReady);

        // The elapsed time is kept when the duration changes: about 4 s have passed, more than 2,
        // so the timer is ready at once. A null duration means that it never ends.
        timer.SetDuration(2);
        Assert.Equal((true, 1), (timer.IsReady, timer.Progress));
        timer.Set(null);
        Assert.Equal((false, float.PositiveInfinity), (timer.IsReady, timer.Remained));
    }

    [Fact]
    public void A_weighted_pick_never_takes_an_entry_without_weight()
    {
        // Only indexes 1 and 3 have a usable weight; zero, NaN and negative entries must never be
        // drawn. With equal weights, 50 draws all but surely meet both.
        float[] weights = [0, 2, float.NaN, 2, -1];

        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => weights.GetRandomWeightedIndex()).Distinct().Order());
        Assert.Equal(-1, new float[2].GetRandomWeightedIndex());
        // An infinite weight beats every finite one, so this pick is certain.
        Assert.Equal(1, new[] { 1, float.PositiveInfinity, 5 }.GetRandomWeightedIndex());
    }

    [Fact]
    public void Selection_takes_the_first_of_equals_and_popping_fills_the_hole_with_the_last()
    {
        List<string> words = ["ccc", "a", "b", "ddd"];

        Assert.Equal(("a", "ccc"), (words.MinElem(word => word.Length), words.MaxElem(word => word.Length)));
        // NaN compares as smaller than nothing, so no element is ever chosen.
        Assert.Null(words.MinElem(_ => float.NaN));
        Assert.Equal("a", words.Pop(1));
        // The last word moves into the hole at index 1, so popping does not keep the order.
        Assert.Equal(["ccc", "ddd", "b"], words);
    }

    [Fact]
    public void A_watched_key_starts_from_its_value_at_the_call_and_ignores_other_keys()
    {
        var stock = new ReactiveDictionary<string, int> { ["meat"] = 1 };
        var meat = stock.ObserveKey("meat");
        // Changed after ObserveKey but before the subscription: the list still begins with 1, and
        // this 2 is missed. Removing the key and clearing the dictionary each report 0, the
        // default.
        stock["meat"] = 2;
        using var values = meat.ToLiveList();
        using var changes = stock.ObserveAll().ToLiveList();

        stock["gems"] = 9;
        stock["meat"] = 3;
        stock.Remove("meat");
        stock.Clear();

        Assert.Equal([1, 3, 0, 0], values);
        Assert.Equal(5, changes.Count);
    }

    [Fact]
    public void A_state_change_runs_exit_then_watchers_then_enter_and_repeating_it_is_quiet_unless_asked()
    {
        var machine = new RecordingMachine();
        // The state delivers its current value on subscribing, and Skip drops that so that only
        // changes are recorded.
        using var watcher = machine.State.Skip(1).Subscribe(state => machine.Steps.Add($"saw {state}"));

        machine.Enter(EQuestState.Opened);
        machine.Enter(EQuestState.Opened);
        var error = Assert.ThrowsAny<Exception>(() => machine.Enter(EQuestState.Opened, dontThrow: false));

        // OnExit still reads the old state and OnEnter already the new one. The second Enter adds
        // no step, and neither does the one that throws.
        Assert.Equal(["exit None", "saw Opened", "enter Opened"], machine.Steps);
        Assert.Equal("FSM is already in state: Opened", error.Message);
    }

    private sealed class RecordingMachine : SimpleFsmBase<EQuestState>
    {
        public List<string> Steps { get; } = [];

        protected override void OnExit() => Steps.Add($"exit {State.CurrentValue}");

        protected override void OnEnter() => Steps.Add($"enter {State.CurrentValue}");
    }
}
