/*
 * Checks how world labels with a GivesWay component yield to more important labels, to screen
 * panels and to the window's edge, and how ScreenPanel.KeepingClear moves a rectangle off the
 * panels. The constructor places a camera looking at the labels around the origin, and Label
 * builds one with a given rank. Fades take time, so opacities are read only after half a second
 * has run, while layout needs a single step.
 */
using Content;

namespace Engine.Tests;

public sealed class LabelSpacingTests
{
    private readonly Stage _stage = new();

    public LabelSpacingTests() => _stage.Place(new Camera()).Transform.Position = new Vector3(0, 0, -20);

    private Canvas Label(string text, int rank, Vector3 at)
    {
        var canvas = Kit.WorldCanvas(text, Kit.Label(text, 44));
        canvas.Object.Add(new GivesWay { Priority = rank });
        return _stage.Add(canvas.At(at));
    }

    [Fact]
    public void A_label_fades_under_one_that_matters_more_or_a_panel_and_comes_back_once_clear()
    {
        var tutorial = Label("Drive close to catch them!", 50, Vector3.Zero);
        var human = Label("Easy 4 / 81%", 10, new Vector3(0.3f, 0.2f, 0));
        var far = Label("+2 exp", 0, new Vector3(0, 5, 0));
        _stage.Run(0.5f);
        // The human's label overlaps the tutorial's and has the lower rank, 10 against 50, so it
        // fades; the lowest rank of all stays visible because nothing is near it.
        Assert.Equal((1, 0, 1), (tutorial.Opacity, human.Opacity, far.Opacity));

        human.Transform.Position = new Vector3(0, -5, 0);
        _stage.Run(0.5f);
        Assert.Equal(1, human.Opacity);

        // Cut by the window's edge, it would read as something else.
        far.Transform.Position = new Vector3(40, 5, 0);
        _stage.Run(0.5f);
        Assert.Equal(0, far.Opacity);
        far.Transform.Position = new Vector3(0, 5, 0);

        // The panel spans the screen's width but is only 200 high, so it covers the tutorial at
        // the centre and misses the human's label, now at -5.
        var panel = Kit.Box("Panel").Sized(Screen.Width, 200).With(new ScreenPanel());
        _stage.Add(Kit.ScreenCanvas("Hud", 0, panel));
        _stage.Run(0.5f);
        Assert.Equal((0, 1), (tutorial.Opacity, human.Opacity));
    }

    [Fact]
    public void Labels_that_give_way_take_no_memory_a_frame_while_their_words_change()
    {
        // A hurt human's health drains a percent at a time, written on a bar in a column.
        var percentages = Enumerable.Range(0, 101).Select(percent => $"{percent}%").ToArray();
        var bar = Kit.Bar(140, 38, Palette.Alarm, out _).Holding(Kit.Label("100%", 24).Filling().As(out var percent));
        var health = Kit.WorldCanvas("Health", Kit.Column(bar));
        health.Object.Add(new GivesWay { Priority = 10 });
        _stage.Add(health.At(Vector3.Zero));
        Label("Drive close to catch them!", 50, new Vector3(0, 3, 0));
        // The first pass lets one-time costs, such as caches and compilation, happen before
        // counting starts; the second repeats the same 101 texts and must allocate nothing on this
        // thread.
        Drain();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drain();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Drain()
        {
            foreach (var text in percentages)
            {
                percent.Text = text;
                _stage.Step();
            }
        }
    }

    [Fact]
    public void Something_that_follows_the_world_is_moved_out_from_under_the_panels_above_and_below_it()
    {
        var (top, bottom) = (Kit.Box("Top").Sized(400, 200), Kit.Box("Bottom").Sized(400, 200));
        _stage.Add(
            Kit.ScreenCanvas(
                "Hud",
                0,
                top.Pinned(Anchor.Top).With(new ScreenPanel()),
                bottom.Pinned(Anchor.Bottom).With(new ScreenPanel())
            )
        );
        // The panels have to be laid out once before their screen rectangles mean anything.
        _stage.Step();
        var (high, low) = (top.RectTransform.ScreenRect, bottom.RectTransform.ScreenRect);

        // The rectangle reaches from 120 to 20 below the top panel's centre and so overlaps it. It
        // must be pushed down until its upper edge meets the panel's lower one; Y grows upwards
        // here.
        var under = ScreenPanel.KeepingClear(new Rect(high.Center - new Vector2(50, 120), new Vector2(100, 100)));
        Assert.Equal(high.Y, under.Max.Y, 0.01f);
        // The mirrored case: starting at the bottom panel's centre, it must rise until it rests on
        // the panel's upper edge.
        var over = ScreenPanel.KeepingClear(new Rect(low.Center, new Vector2(100, 100)));
        Assert.Equal(low.Max.Y, over.Y, 0.01f);
        var clear = new Rect(Screen.Size / 2, new Vector2(100, 100));
        // A rectangle that touches no panel must come back exactly as it was, without tolerance.
        Assert.Equal(clear, ScreenPanel.KeepingClear(clear));
    }
}
