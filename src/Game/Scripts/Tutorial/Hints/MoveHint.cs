/*
 * Plays one looping sequence: reset, run the slider from 0 to 1, pause, fade the images out, pause
 * again.
 */
namespace Game.Tutorial;

/// <summary>A hand that shows, over and over, how to drag the stick.</summary>
public sealed class MoveHint : TweenedHintBase
{
    public required Slider Slider { get; init; }
    public required IReadOnlyList<Image> ToHideImages { get; init; }

    protected override Tween Animate()
    {
        // Rewind is a step of the sequence itself, so each round starts with the slider at 0 and
        // the images opaque.
        var sequence = new Sequence()
            .AppendCallback(Rewind)
            .Append(Tween.Value(0, 1, Config.HandDownDuration, value => Slider.Value = value).Eased(Ease.InOutSine))
            .AppendInterval(Config.PauseAfterDownDuration);
        // Append puts the fades one after another, so three images take three times
        // FadeElementDuration.
        foreach (var image in ToHideImages)
            sequence.Append(
                Tween.Value(1, 0, Config.FadeElementDuration, alpha => image.Alpha = alpha).Eased(Ease.Linear)
            );
        return sequence.AppendInterval(Config.PauseBeforRepeatDuration).Looped();
    }

    protected override void Rewind()
    {
        Slider.Value = 0;
        foreach (var image in ToHideImages)
            image.Alpha = 1;
    }
}
