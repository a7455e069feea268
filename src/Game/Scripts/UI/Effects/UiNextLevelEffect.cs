/*
 * Runs fade-in, wait and fade-out as one sequence, with the ease set on the whole. The fade-in
 * starts from the block's current alpha, and each run leaves it at 0.
 */
namespace Game.UI;

/// <summary>A block that fades in, stays a while and fades out.</summary>
public sealed class UiNextLevelEffect : Component
{
    public required CanvasGroup NextLevelBlock { get; init; }
    public required float ShowDuration { get; init; }
    public required float VisibleDuration { get; init; }
    public required float HideDuration { get; init; }

    public void Play() =>
        new Sequence()
            .Append(NextLevelBlock.TweenAlpha(1, ShowDuration))
            .AppendInterval(VisibleDuration)
            .Append(NextLevelBlock.TweenAlpha(0, HideDuration))
            .Eased(Ease.InSine);
}
