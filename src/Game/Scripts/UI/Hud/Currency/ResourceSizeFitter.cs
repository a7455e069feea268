namespace Game.UI;

/// <summary>A row of amounts that is as wide as its numbers.</summary>
public interface IResourceSizeFitter
{
    void UpdateSize();
}

/// <inheritdoc cref="IResourceSizeFitter"/>
/// <remarks>
/// The amounts change with every catch and purchase, so each new text is measured as it appears; measured only when
/// the row is enabled, the counters would keep the width of the numbers they started with.
/// </remarks>
public sealed class ResourceSizeFitter : Component, IResourceSizeFitter
{
    private Vector2[] _defaultRects = [];
    private string[] _measured = [];

    /// <summary>The room beside each text for its icon.</summary>
    public required float IconOffset { get; init; }

    /// <summary>Each sits in a parent of its own, which is what is resized.</summary>
    public required IReadOnlyList<Label> Texts { get; init; }

    public void UpdateSize()
    {
        var total = 0f;
        for (var i = 0; i < Texts.Count; i++)
        {
            var text = Texts[i];
            _measured[i] = text.Text;
            var width =
                IconOffset
                + ExtentionsString.GetStringWidth(
                    text.Text,
                    _defaultRects[i],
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

    protected override void OnEnable()
    {
        _defaultRects = [.. Texts.Select(text => text.RectTransform.Size)];
        _measured = new string[Texts.Count];
        UpdateSize();
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < Texts.Count; i++)
        {
            if (!ReferenceEquals(_measured[i], Texts[i].Text))
            {
                UpdateSize();
                return;
            }
        }
    }
}
