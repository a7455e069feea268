namespace Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int RowCount { get; }

    float GetRowHeight(int index);

    /// <summary>Makes a row object, to be filled and refilled.</summary>
    SceneObject CreateRow(Transform parent);

    void FillRow(SceneObject row, int index);
}

/// <summary>A long list in a scroll view that keeps only as many row objects as can be seen.</summary>
public sealed class RecyclingList : Component, IPhased
{
    private readonly Stack<SceneObject> _spareRows = new();
    private SceneObject?[] _rows = [];
    private float[] _tops = [0];

    public required ScrollView ScrollView { get; init; }
    public IRecyclingSource? Source { get; set; }

    FramePhase IPhased.Phase => FramePhase.Layout;

    /// <summary>Reads the source afresh, staying where it is scrolled to.</summary>
    public void Reload()
    {
        for (var i = 0; i < _rows.Length; i++)
            Recycle(i);
        _rows = new SceneObject?[Source?.RowCount ?? 0];
        _tops = new float[_rows.Length + 1];
        for (var i = 0; i < _rows.Length; i++)
            _tops[i + 1] = _tops[i] + Source!.GetRowHeight(i);
        ScrollView.Content.SizeDelta = ScrollView.Content.SizeDelta with { Y = _tops[^1] };
    }

    /// <summary>Fills the rows that are showing again, for a source whose rows have changed but not their number.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _rows.Length; i++)
        {
            if (_rows[i] is { } row)
                Source!.FillRow(row, i);
        }
    }

    /// <summary>Scrolls the row to the top, as far as the list's end allows.</summary>
    public void JumpTo(int index) => ScrollView.Offset = _tops[Math.Clamp(index, 0, _rows.Length)];

    void IPhased.Step()
    {
        var (top, bottom) = (ScrollView.Offset, ScrollView.Offset + ScrollView.RectTransform.Size.Y);
        for (var i = 0; i < _rows.Length; i++)
        {
            if (_tops[i + 1] <= top || _tops[i] >= bottom)
                Recycle(i);
            else if (_rows[i] is null)
                Show(i);
        }
    }

    private void Show(int index)
    {
        var row = _rows[index] = _spareRows.TryPop(out var spare) ? spare : Source!.CreateRow(ScrollView.Content);
        row.Across(Anchor.Top, _tops[index + 1] - _tops[index], -_tops[index]).SetActive(true);
        Source!.FillRow(row, index);
    }

    private void Recycle(int index)
    {
        if (_rows[index] is not { } row)
            return;
        _rows[index] = null;
        _spareRows.Push(row.Inactive());
    }
}
