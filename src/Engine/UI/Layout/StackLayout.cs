namespace Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; init; }

    private protected override Vector2 Measure()
    {
        var (sum, largest) = (new Vector2(Spacing * Math.Max(Items.Count - 1, 0)), Vector2.Zero);
        foreach (var item in Items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return IsVertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    private protected override void Place(Rect area)
    {
        var used = 0f;
        foreach (var item in Items)
        {
            var size = item.Size;
            var aligned = area.Min + (area.Size - size) * Alignment;
            Put(
                item,
                IsVertical ? aligned with { Y = area.Max.Y - used - size.Y } : aligned with { X = area.X + used }
            );
            used += (IsVertical ? size.Y : size.X) + Spacing;
        }
    }
}
