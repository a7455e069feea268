namespace Engine.Tweening;

/// <summary>The shape of a tween's progress. After the first, each family comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class EaseCurves
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Progress at a time from 0 to 1. The overshoot shapes the back curves, the period the elastic ones.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0)
    {
        if (ease == Ease.Linear || t is 0 or 1)
            return t;
        var variant = ((int)ease - 1) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
        };

        float In(float x) =>
            family switch
            {
                Ease.InSine => 1 - MathF.Cos(x * MathF.PI / 2),
                Ease.InQuad => x * x,
                Ease.InCubic => x * x * x,
                Ease.InQuart => x * x * x * x,
                Ease.InQuint => x * x * x * x * x,
                Ease.InExpo => MathF.Pow(2, 10 * (x - 1)),
                Ease.InCirc => 1 - MathF.Sqrt(1 - x * x),
                Ease.InElastic => MathF.Pow(2, 10 * (x - 1))
                    * MathF.Cos((x - 1) * MathF.Tau / (period > 0 ? period : 0.3f)),
                Ease.InBack => x * x * ((overshoot + 1) * x - overshoot),
                _ => 1 - Bounce(1 - x),
            };
    }

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
