namespace Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    private readonly List<int> _breaks = [];

    public bool IsVertical { get; init; }

    /// <summary>
    /// For a column: how much of its parent to leave free below it. What would reach further goes on in a new column
    /// beside it, to the right. Left unset, a column grows as far as it needs.
    /// </summary>
    public float? WrapsAbove { get; set; }

    private protected override Vector2 Measure()
    {
        _breaks.Clear();
        var room = Room();
        var (size, column) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i].Size;
            var along = IsVertical ? item.Y : item.X;
            var used = IsVertical ? column.Y : column.X;
            if (i > 0 && used + Spacing + along > room)
            {
                size = Beside(size, column);
                _breaks.Add(i);
                column = Vector2.Zero;
            }
            var gap = column == Vector2.Zero ? 0 : Spacing;
            column = IsVertical
                ? new Vector2(MathF.Max(column.X, item.X), column.Y + gap + item.Y)
                : new Vector2(column.X + gap + item.X, MathF.Max(column.Y, item.Y));
        }
        return Beside(size, column);
    }

    private protected override void Place(Rect area)
    {
        var (start, x) = (0, area.X);
        for (var line = 0; line <= _breaks.Count; line++)
        {
            var end = line < _breaks.Count ? _breaks[line] : Items.Count;
            var width = 0f;
            for (var i = start; i < end; i++)
                width = MathF.Max(width, Items[i].Size.X);
            var column = _breaks.Count == 0 ? area : new Rect(x, area.Y, width, area.Height);
            var used = 0f;
            for (var i = start; i < end; i++)
            {
                var size = Items[i].Size;
                var aligned = column.Min + (column.Size - size) * Alignment;
                Put(
                    Items[i],
                    IsVertical
                        ? aligned with
                        {
                            Y = column.Max.Y - used - size.Y,
                        }
                        : aligned with
                        {
                            X = column.X + used,
                        }
                );
                used += (IsVertical ? size.Y : size.X) + Spacing;
            }
            (start, x) = (end, x + width + Spacing);
        }
    }

    private Vector2 Beside(Vector2 size, Vector2 column) =>
        size == Vector2.Zero ? column : new Vector2(size.X + Spacing + column.X, MathF.Max(size.Y, column.Y));

    /// <summary>The length a column may reach before it wraps, from where its top is in its parent.</summary>
    private float Room()
    {
        if (!IsVertical || WrapsAbove is not { } free || Transform.Parent is not RectTransform parent)
            return float.PositiveInfinity;
        var rect = this.RectTransform;
        var top = rect.LocalPosition.Y + (1 - rect.Pivot.Y) * rect.Size.Y;
        return top - parent.Rect.Min.Y - free;
    }
}
