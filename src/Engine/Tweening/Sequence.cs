namespace Engine.Tweening;

/// <summary>Tweens and calls laid out on one timeline, which plays forwards. Its first tween's owner owns it.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _length;
    private float _lastStart;

    private protected override float Duration => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Adds a tween beside the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Call(0, action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        Owner ??= tween.Owner;
        _entries.Add((start, tween));
        _length = MathF.Max(_length, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void BeginLoop()
    {
        Apply(1);
        RewindEntries();
    }

    private protected override void Apply(float progress)
    {
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var (start, tween) = _entries[i];
            tween.Seek(progress >= 1 ? tween.TotalDuration : progress * _length - start);
        }
    }

    private void RewindEntries()
    {
        foreach (var (_, tween) in _entries)
            tween.Rewind();
    }
}
