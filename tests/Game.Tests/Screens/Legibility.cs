namespace Game.Tests;

/// <summary>Whether the numbers that are showing can be read: whole, at a fair size, and clear of other words.</summary>
internal static class Legibility
{
    /// <summary>How far a text may shrink to fit its place and still be read.</summary>
    private const float LeastShare = 0.6f;

    /// <summary>The height of a capital letter, as a share of the font's size.</summary>
    private const float CapitalHeight = 0.72f;

    /// <summary>
    /// Every label of the screen that shows an amount in digits lies inside the card or button it is on, is drawn at
    /// no less than <see cref="LeastShare"/> of its size, and overlaps no other label of the screen.
    /// </summary>
    public static void AssertNumbersFit(Headless game, EScreen screen)
    {
        var window = ((Component)game.Get<IUiNavigator>().GetScreen(screen)!).Object;
        var shown = Pointing.Texts().ToHashSet();
        var labels = window
            .FindAllInChildren<Label>()
            .Where(label => label.IsRunning && label.Text.Length > 0 && shown.Contains(Plain(label)))
            .Where(IsInsideItsClip)
            .ToList();
        var numbers = labels.Where(label => Plain(label).Any(char.IsAsciiDigit)).ToList();
        Assert.NotEmpty(numbers);
        foreach (var number in numbers)
        {
            var (text, drawn) = (Plain(number), Drawn(number));
            Assert.True(
                number.Layout.FontSize >= LeastShare * number.FontSize,
                $"\"{text}\" at {number.Object} shrinks to {number.Layout.FontSize} of {number.FontSize}."
            );
            if (number.Object.Transform.Parent?.Object.FindInParents<Image>() is { } plate)
            {
                Assert.True(
                    Contains(plate.RectTransform.ScreenRect, drawn),
                    $"\"{text}\" at {number.Object} reaches out of {plate.Object}: {drawn} in {plate.RectTransform.ScreenRect}."
                );
            }
            foreach (var other in labels.Where(other => other != number))
            {
                Assert.False(
                    Drawn(other) is var next && next.Overlaps(drawn),
                    $"\"{text}\" at {number.Object} lies over \"{Plain(other)}\" at {other.Object}."
                );
            }
        }
    }

    /// <summary>A list shows only what lies within it; a row scrolled partly out of it is not judged.</summary>
    private static bool IsInsideItsClip(Label label) =>
        label.Object.FindInParents<ClipRect>() is not { } clip
        || Contains(((RectTransform)clip.Transform).ScreenRect, Drawn(label));

    private static string Plain(Label label) => RichText.Parse(label.Text).Plain;

    /// <summary>
    /// Where the label's letters are drawn on the screen: as wide as its words, and as tall as their capitals, so
    /// that lines set one under the other do not count as lying over each other.
    /// </summary>
    public static Rect Drawn(Label label)
    {
        var (box, layout) = (label.RectTransform.ScreenRect, label.Layout);
        var toScreen = label.RectTransform.ToScreen;
        var scale = new Vector2(toScreen.M11, toScreen.M12).Length();
        var lines = new Vector2(layout.Width, layout.Height) * scale;
        var letters = lines with { Y = lines.Y - (layout.LineHeight - CapitalHeight * layout.FontSize) * scale };
        var min = box.Min + (box.Size - lines) * label.Alignment + (lines - letters) / 2;
        return new Rect(min, letters);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;
}
