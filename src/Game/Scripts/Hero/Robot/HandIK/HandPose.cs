/*
 * Changes a chain's overall weight and its bone weights, each with a tween of its own, so that one
 * can be replaced without disturbing the other. A new change first kills the tween that was
 * writing the same values.
 */
namespace Game.Hero.Robot;

/// <summary>The weights of a tentacle's chain: how far it reaches for its target, and which bones do the bending.</summary>
public sealed class HandPose : Component
{
    private Tween? _weightTween;
    private Tween? _bonesTween;

    public required CcdChain Ik { get; init; }

    public void TweenWeight(float weight, float duration, Ease ease, Action onComplete)
    {
        _weightTween?.Kill();
        _weightTween = Tween
            .Value(Ik.PositionWeight, weight, duration, value => Ik.PositionWeight = value)
            .Eased(ease)
            .OwnedBy(this)
            .OnComplete(onComplete);
    }

    public void SetBones(float[] weights)
    {
        _bonesTween?.Kill();
        // Copies the values, so later mixing can't alter the caller's array, which must not be
        // longer than BoneWeights.
        weights.CopyTo(Ik.BoneWeights, 0);
    }

    public void TweenBones(float[] weights, float duration)
    {
        _bonesTween?.Kill();
        // A snapshot, because MixBones writes into the array that it would otherwise be reading
        // its start from.
        var start = Ik.BoneWeights.ToArray();
        _bonesTween = Tween.Progress(duration, t => MixBones(start, weights, t)).Eased(Ease.Linear).OwnedBy(this);
    }

    /// <summary>
    /// Both arrays need an entry for each bone of the chain; a shorter one throws.
    /// </summary>
    public void MixBones(float[] from, float[] to, float t)
    {
        for (var i = 0; i < Ik.BoneWeights.Length; i++)
            Ik.BoneWeights[i] = float.Lerp(from[i], to[i], t);
    }
}
