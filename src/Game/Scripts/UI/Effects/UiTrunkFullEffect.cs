/*
 * Shows the chosen warning for a moment while it throbs, and ignores further calls until that
 * ends, whichever warning they ask for.
 */
namespace Game.UI;

/// <summary>Flashes one of the cargo bar's two warnings, one at a time.</summary>
public sealed class UiTrunkFullEffect : Component
{
    private const float ThrobScale = 1.1f;
    /// <summary>
    /// Only needs to outlast the display: 500 throbs of 0.3 s make 150 s, while the text is gone
    /// after 1.8 + 0.2 = 2 s. The end of the fade kills the sequence, which would otherwise block
    /// Play for the rest.
    /// </summary>
    private const int Throbs = 500;

    private Sequence? _sequence;

    public required Label Full { get; init; }
    public required Label NotEnoughCap { get; init; }
    public float AnimDuration { get; init; } = 1.8f;
    public float AppearDuration { get; init; } = 0.2f;
    public float ScaleDuration { get; init; } = 0.3f;
    public Ease AppearEase { get; init; } = Ease.OutSine;
    public Ease ScaleEase { get; init; } = Ease.InOutSine;

    public void Play(bool isFull)
    {
        if (_sequence is { IsActive: true })
            return;
        // The kill stops the throb at any size, so each run starts again from 1.
        var text = (isFull ? Full : NotEnoughCap).Scaled(1);
        _sequence = new Sequence()
            .Insert(0, text.TweenAlpha(1, AppearDuration).Eased(AppearEase))
            .Insert(0, text.Transform.TweenScale(ThrobScale, ScaleDuration).Eased(ScaleEase).Looped(Throbs, yoyo: true))
            .Insert(
                AnimDuration,
                text.TweenAlpha(0, AppearDuration).Eased(AppearEase).OnComplete(() => _sequence?.Kill())
            );
    }
}
