namespace Game.UI;

/// <summary>A panel that pops up, stays a while and fades.</summary>
public class UiLevelUpEffect : Component
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required RectTransform Panel { get; init; }
    public float ShowDuration { get; init; } = 0.12f;
    public float VisibleDuration { get; init; } = 1.1f;
    public float HideDuration { get; init; } = 0.5f;

    public void Play()
    {
        Panel.Scaled(0);
        CanvasGroup.Alpha = 1;
        new Sequence()
            .Append(Panel.TweenScale(1, ShowDuration).Eased(Ease.OutBack))
            .AppendInterval(VisibleDuration)
            .Append(CanvasGroup.TweenAlpha(0, HideDuration))
            .Eased(Ease.InSine);
    }
}

/// <summary>The same pop, for a line of text.</summary>
public sealed class UiRechargedEffect : UiLevelUpEffect;
