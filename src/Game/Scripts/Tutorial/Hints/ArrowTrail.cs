namespace Game.Tutorial;

/// <summary>Pooled arrows laid along the way from the robot to a target.</summary>
public sealed class ArrowTrail(IHeroFacade hero, PathArrow.Pool arrowPool)
{
    private const float CalcPathDelay = 0.15f;
    private const float LineVerticalOffset = 0.2f;
    private const float UnitOffset = 2;

    private readonly NavigationPath _path = new();
    private readonly List<Vector3> _points = [];
    private readonly List<PathArrow> _arrows = [];
    private float _calcPathTimer;

    /// <summary>To be called every frame. While there is no way to the target, the last one is kept.</summary>
    public void Lead(Vector3 target)
    {
        _calcPathTimer -= Time.DeltaTime;
        if (_calcPathTimer <= 0)
            Recalculate(target);
        if (_points.Count < 2)
            return;
        _points[0] = hero.Transform.Position;
        ReleaseFrom(Lay());
    }

    public void Clear()
    {
        ReleaseFrom(0);
        _points.Clear();
        _calcPathTimer = 0;
    }

    private void Recalculate(Vector3 target)
    {
        _calcPathTimer = CalcPathDelay;
        if (!Navigation.FindPath(hero.Transform.Position, target, _path) || _path.Corners.Count < 2)
            return;
        _points.Clear();
        _points.AddRange(_path.Corners);
    }

    /// <summary>Spaces the arrows from the target backwards, so that they stand still as the robot drives. Returns how many.</summary>
    private int Lay()
    {
        var (count, carry) = (0, 0f);
        for (var corner = _points.Count - 1; corner > 0; corner--)
        {
            var leg = _points[corner] - _points[corner - 1];
            for (; carry < leg.Length(); carry += UnitOffset)
                Place(count++, _points[corner] - leg.Normalized * carry, leg.Normalized);
            carry -= leg.Length();
        }
        return count;
    }

    private void Place(int index, Vector3 point, Vector3 direction)
    {
        point.Y = LineVerticalOffset;
        if (index == _arrows.Count)
            _arrows.Add(arrowPool.Spawn(point));
        _arrows[index].Transform.Position = point;
        _arrows[index].Transform.LookAt(point - direction);
    }

    private void ReleaseFrom(int index)
    {
        for (var last = _arrows.Count - 1; last >= index; last--)
        {
            if (!_arrows[last].Object.IsDestroyed)
                arrowPool.Despawn(_arrows[last]);
            _arrows.RemoveAt(last);
        }
    }
}
