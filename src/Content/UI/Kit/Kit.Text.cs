namespace Content;

public static partial class Kit
{
    /// <summary>Outlined white text that reads on any colour. In a row or column it is as wide as its words.</summary>
    public static Label Label(string text, float size = 44) =>
        Lettering(new Label { Font = Fonts.Bold, Outline = 0.1f }, text, size);

    /// <summary>Plain ink, for paper. In a row or column it is as wide as its words.</summary>
    public static Label Text(string text, float size = 40) =>
        Lettering(new Label { Font = Fonts.Bold, Color = Palette.Ink }, text, size);

    /// <summary>Plain ink that wraps within a box.</summary>
    public static Label Paragraph(string text, float width, float height, float size = 38)
    {
        var paragraph = Text(text, size).Within(width, height);
        paragraph.Wraps = true;
        return paragraph;
    }

    /// <summary>An icon and how many of it.</summary>
    public static StackLayout Amount(Sprite? icon, out Label count, float size = 48) =>
        Row(Icon(icon, size * 1.35f), Label("0", size).As(out count)).Spaced(size / 5).Named("Amount");

    extension(Label label)
    {
        /// <summary>Gives it a box of its own, in which a longer text shrinks.</summary>
        public Label Within(float width, float? height = null)
        {
            label.HugsText = false;
            return label.Sized(width, height ?? label.RectTransform.Size.Y);
        }

        /// <summary>Makes it fill its parent, in which a longer text shrinks.</summary>
        public Label Filling(Insets insets = default)
        {
            label.HugsText = false;
            return label.Stretched(insets);
        }

        public Label Justified(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }

    private static Label Lettering(Label label, string text, float size)
    {
        (label.Text, label.FontSize, label.OutlineColor, label.HugsText) = (text, size, Palette.Ink, true);
        return Box("Label").Sized(0, size * 1.25f * (text.Count('\n') + 1)).Add(label);
    }
}
