/*
 * Measures the largest child as the shared cell, then places the children row by row; Arrange runs
 * Measure first because Place and Pitch read the cell it stores.
 */
namespace Engine.UI;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cell;

    public required int Columns { get; init; }

    private Vector2 Pitch => _cell + new Vector2(Spacing);

    private protected override Vector2 Measure()
    {
        _cell = Vector2.Zero;
        foreach (var item in Items)
            _cell = Vector2.Max(_cell, item.Size);
        // Rows round up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(Items.Count, Columns), (Items.Count + Columns - 1) / Columns);
        // The last cell has no gap after it; without children that subtraction would go below
        // zero.
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(Rect area)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // With 7 children in 3 columns, row 2 holds 7 - 6 = 1.
            var rowWidth = Math.Min(Items.Count - row * Columns, Columns) * Pitch.X - Spacing;
            var corner = new Vector2(
                area.X + (area.Width - rowWidth) * Alignment.X + column * Pitch.X,
                area.Max.Y - row * Pitch.Y - _cell.Y
            );
            Put(Items[i], corner + (_cell - Items[i].Size) / 2);
        }
    }
}
