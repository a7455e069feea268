namespace Game.Hero;

/// <summary>The timing of something that grows and settles back.</summary>
public readonly record struct Swell(
    float IncreaseDuration,
    Ease IncreaseEase,
    float DecreaseDuration,
    Ease DecreaseEase
)
{
    /// <summary>Takes a share from 0 to 1 and back.</summary>
    public Tween Play(ISceneNode owner, Action<float> apply) =>
        new Sequence()
            .Append(Tween.Value(0, 1, IncreaseDuration, apply).Eased(IncreaseEase))
            .Append(Tween.Value(1, 0, DecreaseDuration, apply).Eased(DecreaseEase))
            .OwnedBy(owner);

    public Tween Scale(Transform transform, Vector3 delta)
    {
        var rest = transform.LocalScale;
        return Play(transform, share => transform.LocalScale = rest + delta * share);
    }
}
