/*
 * Plays a two-part scale sequence on the target, ignoring calls while one is active. The scale
 * found on the first frame is the one it returns to, so Play relies on that frame having passed.
 */
namespace Game.UI;

/// <summary>Scales a text to full size and back, once at a time.</summary>
public sealed class UiTextEffect : Component, IUiTextEffect
{
    private Tween? _sequence;
    private Vector3 _startScale;

    public required Transform Target { get; init; }
    public required float AnimationDuration { get; init; }
    public required Ease Ease { get; init; }

    public void Play()
    {
        if (_sequence is not { IsActive: true })
            _sequence = new Sequence()
                .Append(Target.TweenScale(1, AnimationDuration / 2))
                .Append(Target.TweenScale(_startScale, AnimationDuration / 2))
                .Eased(Ease);
    }

    protected override void OnFirstFrame() => _startScale = Target.LocalScale;
}
