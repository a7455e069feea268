namespace Game.UI;

/// <summary>The rays of light that turn behind a reward.</summary>
/// <param name="rayDuration">Seconds for one turn.</param>
public sealed class RayEffect(Transform rays, float rayDuration)
{
    private Tween? _rayTween;

    public void PlayStop(bool state)
    {
        _rayTween?.Kill();
        rays.LocalRotation = Quaternion.Identity;
        _rayTween = state
            ? rays.TweenLocalEulerAngles(new Vector3(0, 0, 360), rayDuration).Eased(Ease.Linear).Looped()
            : null;
    }
}
