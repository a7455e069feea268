namespace Game.UI;

/// <summary>A row of amounts that is as wide as its numbers.</summary>
public interface IResourceSizeFitter
{
    void UpdateSize();
}

/// <inheritdoc cref="IResourceSizeFitter"/>
public sealed class ResourceSizeFitter : Component, IResourceSizeFitter
{
    /// <summary>The room beside each text for its icon.</summary>
    public required float IconOffset { get; init; }

    /// <summary>Each sits in a parent of its own, which is what is resized.</summary>
    public required IReadOnlyList<Label> Texts { get; init; }

    public void UpdateSize()
    {
        var total = 0f;
        foreach (var text in Texts)
        {
            var width =
                IconOffset
                + ExtentionsString.GetStringWidth(
                    text.Text,
                    text.RectTransform.Size,
                    Scalar.CeilToInt(text.FontSize),
                    text.Font
                );
            var cell = text.Transform.Parent!.RectTransform;
            cell.Sized(width, cell.Size.Y);
            if (cell.Object.ActiveInHierarchy)
                total += width;
        }
        this.Sized(total, this.RectTransform.Size.Y);
    }

    protected override void OnEnable() => UpdateSize();
}
