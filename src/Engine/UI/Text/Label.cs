namespace Engine.UI;

/// <summary>Shows a text, which may hold colour tags. A text too large for its rectangle shrinks to fit.</summary>
public class Label : Graphic, ILayout
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);
    private Memo _fitted;
    private Memo _natural;
    private ((string, float, Vector2, bool) Key, Vector2 Size) _measured;

    public required Font Font { get; init; }
    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;
            // Terms that are first written as the label comes into view are not a change that anyone could have seen.
            var isChange = IsTerms && IsRunning && field.Length > 0;
            field = value;
            if (isChange)
                Object.FindInParents<Control>()?.Changed();
        }
    } = "";

    /// <summary>
    /// It says what the control that it is on does or costs, as a price does, so that a change of it is a change of
    /// the control (<see cref="Control.Changed"/>). A readout that changes by itself, such as a countdown, is not.
    /// </summary>
    public bool IsTerms { get; set; }
    public float FontSize { get; set; } = 40;
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }

    /// <summary>Inside a layout, its rectangle takes the width of its text.</summary>
    public bool HugsText { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>The text as it is shown. The same object until the text or the rectangle changes.</summary>
    public TextLayout Layout => LayOut(ref _fitted, FittingBox);

    /// <summary>The width and height of <see cref="Layout"/>, measured without laying the text out.</summary>
    public Vector2 TextSize
    {
        get
        {
            var key = KeyIn(FittingBox);
            if (_fitted is { Layout: { } layout } && _fitted.Key == key)
                return new Vector2(layout.Width, layout.Height);
            if (_measured.Key != key)
                _measured = (key, TextLayout.Measure(Text, Font, FontSize, FittingBox, Wraps));
            return _measured.Size;
        }
    }

    /// <summary>The width the text would like, at full size.</summary>
    public float PreferredWidth => LayOut(ref _natural, Unbounded).Width;

    void ILayout.Arrange()
    {
        if (HugsText)
            this.Sized(PreferredWidth, this.RectTransform.Size.Y);
    }

    private Vector2 FittingBox => HugsText ? Unbounded : this.RectTransform.Size;

    private (string, float, Vector2, bool) KeyIn(Vector2 box) => (Text, FontSize, box, Wraps);

    private TextLayout LayOut(ref Memo memo, Vector2 box)
    {
        var key = KeyIn(box);
        if (memo.Layout is null || memo.Key != key)
            memo = new Memo(key, new TextLayout(Text, Font, FontSize, box, Wraps));
        return memo.Layout!;
    }

    private readonly record struct Memo((string, float, Vector2, bool) Key, TextLayout? Layout);
}
