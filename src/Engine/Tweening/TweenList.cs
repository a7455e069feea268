namespace Engine.Tweening;

/// <summary>A world's playing tweens, advanced in the order they were made.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(SceneObject owner, bool complete)
    {
        foreach (var tween in _tweens.FindAll(tween => tween.Owner == owner && !tween.IsNested))
            tween.Kill(complete);
    }

    public void Step()
    {
        // Tweens made by a callback begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
