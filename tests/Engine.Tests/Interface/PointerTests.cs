using Content;

namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _clicks = [];

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => _stage.Dispose();

    private Button Key(string name)
    {
        var button = Kit.Button(name);
        button.OnClick.Subscribe(() => _clicks.Add(name));
        return button;
    }

    private void Show(params ISceneNode[] parts)
    {
        _stage.Add(Kit.ScreenCanvas("Canvas", 0, parts));
        _stage.Step();
    }

    [Fact]
    public void A_click_within_one_frame_goes_to_the_topmost_thing_and_one_released_elsewhere_to_nothing()
    {
        Show(Key("under"), Key("over"));
        _stage.TapAt(Middle).Drag(Middle, new Vector2(-50, -50));
        Assert.Equal(["over"], _clicks);
    }

    [Fact]
    public void A_button_that_has_just_taken_another_ones_place_or_changed_its_price_takes_no_click_for_a_moment()
    {
        var (free, buy) = (Key("free"), Kit.PriceButton("buy", null, out var price));
        buy.OnClick.Subscribe(() => _clicks.Add("buy"));
        Show(free, buy);
        buy.Object.SetActive(false);
        _stage.Step();

        // The player aims at one button, and another takes its place as the click comes.
        free.Object.SetActive(false);
        buy.Object.SetActive(true);
        _stage.Step();
        _stage.TapAt(Middle);
        Assert.Empty(_clicks);
        _stage.Run((float)Control.SettlingSeconds);
        _stage.TapAt(Middle);
        Assert.Equal(["buy"], _clicks);

        price.Text = "200";
        _stage.TapAt(Middle);
        Assert.Equal(["buy"], _clicks);
        _stage.Run((float)Control.SettlingSeconds);
        _stage.TapAt(Middle);
        Assert.Equal(["buy", "buy"], _clicks);
    }

    [Fact]
    public void A_window_that_has_just_opened_takes_no_click_nor_drag_until_it_has_settled()
    {
        var view = Kit.Scroll(Kit.Box("Rows", Key("row").CenteredOn(Anchor.Top, 0, -250)).Sized(600, 1500))
            .Sized(600, 500);
        var window = Kit.Layer("Window", view).Add(new CanvasGroup { Settles = true });
        Show(Key("under"), window);
        _stage.Run((float)Control.SettlingSeconds);
        window.Object.SetActive(false);
        _stage.Step();

        // The window opens under a quick hand: neither its button nor its list answers at once.
        window.Object.SetActive(true);
        _stage.Step();
        var top = view.Content.AnchoredPosition;
        _stage.TapAt(Middle).Drag(Middle, Middle + new Vector2(0, 200));
        Assert.Equal((0, top), (_clicks.Count, view.Content.AnchoredPosition));

        _stage.Run((float)Control.SettlingSeconds);
        _stage.TapAt(Middle).Drag(Middle, Middle + new Vector2(0, 200));
        Assert.Equal(["row"], _clicks);
        Assert.NotEqual(top, view.Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    public void A_mask_lets_the_pointer_through_only_where_its_hole_shows_the_target(int width, int height)
    {
        var (shown, covered) = (Key("shown").Pinned(Anchor.TopRight), Key("covered"));
        Show(
            shown,
            covered,
            Kit.Layer("Mask", Kit.Box("Hole").Add(new Cutout { Target = shown.RectTransform })).With(new CutoutMask())
        );
        Screen.Resize(width, height);
        _stage.Step();
        Assert.Equal((true, false), (_stage.CanTap("shown"), _stage.CanTap("covered")));
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_its_list_and_clicks_nothing()
    {
        var list = Kit.Scroll(Kit.Column(Enumerable.Range(0, 30).Select(i => Key($"{i}")))).Sized(600, 800);
        Show(list);
        Assert.False(_stage.CanTap("6"));

        _stage.Drag(Middle, Middle + new Vector2(0, 300)).Run(3);
        Assert.Empty(_clicks);
        Assert.InRange(list.Offset, 300, list.MaxOffset);

        _stage.Tap("29");
        Assert.Equal(["29"], _clicks);
    }

    [Fact]
    public void The_stick_follows_a_drag_outside_the_window_and_is_let_go_when_focus_is_lost()
    {
        var handle = Kit.Box("Handle");
        var background = Kit.Box("Background", handle).Sized(200, 200);
        var stick = Kit.Layer("Stick", background)
            .Add(new Joystick { Background = background.RectTransform, Handle = handle.RectTransform });
        Show(stick);

        Pointer.Press(Middle);
        Pointer.Move(Middle + new Vector2(5000, 0));
        _stage.Step();
        Assert.Equal(Vector2.UnitX, stick.Direction);

        Pointer.Cancel();
        _stage.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_recycling_list_shows_a_thousand_rows_with_a_handful_of_objects()
    {
        var view = Kit.Scroll(Kit.Box("Rows")).Sized(600, 500);
        var list = view.Object.Add(new RecyclingList { ScrollView = view, Source = new NumberedRows() });
        Show(view);
        list.Reload();
        _stage.Step();

        list.JumpTo(700);
        _stage.Step();

        Assert.Equal(["700", "701", "702", "703", "704"], Pointing.Texts().Order());
        Assert.InRange(view.Content.Children.Count, 5, 7);
    }

    [Fact]
    public void A_text_wraps_keeps_its_colours_and_shrinks_until_it_fits()
    {
        var layout = new TextLayout(
            "one <color=#ff0000>two</color> three four five six",
            Fonts.Bold,
            60,
            new Vector2(300, 130),
            wraps: true
        );

        Assert.Equal("one two three four five six", layout.Text.Plain);
        Assert.Equal([null, Color.Hex(0xff0000), null], new[] { 3, 4, 7 }.Select(i => layout.Text.Colors[i]));
        Assert.True(layout is { Lines.Count: > 1, FontSize: < 60, Width: <= 300.5f, Height: <= 145 });
    }

    /// <summary>
    /// In a box just too narrow for all but its last word on the first line, a paragraph does not leave that word
    /// alone under it: the two lines share the words, and both still fit.
    /// </summary>
    [Theory]
    [InlineData("Enough to bolt the big robot's core back in.\nFollow the scout and see!")]
    [InlineData("Our star charts are flying around up there.\nSo are the thieves.")]
    [InlineData("Milkmaids and ranchers have our rocket fuel.\nFetch it before a tractor reaches orbit.")]
    public void A_paragraph_leaves_no_word_alone_on_its_last_line_under_one_with_room_for_it(string text)
    {
        const float Size = 40;
        var first = text[..text.IndexOf('\n')];
        var width = Fonts.Bold.Measure(first.AsSpan(0, first.LastIndexOf(' ')), Size) + 4;

        var lines = new List<TextLayout.Line>();
        foreach (var line in TextLayout.Break(text, Fonts.Bold, Size, width))
            lines.Add(line);

        var (shown, last) = (lines.Select(line => text[line.Start..line.End]).ToList(), lines[1]);
        Assert.Equal(2, shown.TakeWhile(line => first.Contains(line)).Count());
        Assert.Contains(' ', shown[1]);
        Assert.All(lines, line => Assert.InRange(line.Width, 0, width));
        Assert.True(last.Width <= lines[0].Width, string.Join(" / ", shown));
    }

    [Theory]
    [InlineData("87%", 24, 140, 38, false)]
    [InlineData("one <color=#ff0000>two</color> three four five six", 60, 300, 130, true)]
    [InlineData("far too long for so small a box", 60, 80, 40, false)]
    [InlineData("two\nparagraphs", 44, 400, 200, false)]
    [InlineData("", 40, 100, 50, true)]
    public void A_text_measures_as_large_as_its_layout(string markup, float size, float width, float height, bool wraps)
    {
        var box = new Vector2(width, height);
        var layout = new TextLayout(markup, Fonts.Bold, size, box, wraps);

        Assert.Equal(
            new Vector2(layout.Width, layout.Height),
            TextLayout.Measure(markup, Fonts.Bold, size, box, wraps)
        );
    }

    private sealed class NumberedRows : IRecyclingSource
    {
        public int RowCount => 1000;

        public float GetRowHeight(int index) => 100;

        public SceneObject CreateRow(Transform parent) => Kit.Text("").Under(parent).Object;

        public void FillRow(SceneObject row, int index) => row.Get<Label>().Text = $"{index}";
    }
}
