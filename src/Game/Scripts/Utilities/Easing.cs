/*
 * Each public curve turns a progress into a share of the way and blends start and end by it. Most
 * of them hand that share to Between, while a few carry the blend in their own formula. Nothing
 * here keeps state or clamps progress in general, so callers should keep it within 0..1.
 */
namespace Game.Utilities;

/// <summary>Curves for hand-written animations: the value between start and end at a progress of 0..1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves swing past their ends: easeInBack dips to about -0.088 at half
    /// way.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Roughly 2.595, a stronger swing for a curve that fits each half into half the time.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 2 * MathF.PI / 3;
    private const float InOutElasticPeriod = 2 * MathF.PI / 4.5f;

    /// <summary>
    /// The same as 1 - (1 - val)^2 of the way: at 0.5 the product is -0.75, and taking it away
    /// gives three quarters.
    /// </summary>
    public static float easeOutQuad(float start, float end, float val) => start - (end - start) * val * (val - 2);

    public static float easeInCubic(float start, float end, float val) => (end - start) * val * val * val + start;

    /// <summary>
    /// At 0.5 the cosine is about 0.707, so the value has gone only 0.293 of the way.
    /// </summary>
    public static float easeInSine(float start, float end, float val) =>
        end - start - (end - start) * MathF.Cos(val * (MathF.PI / 2)) + start;

    public static float easeInOutSine(float start, float end, float val) =>
        start + -0.5f * (end - start) * (MathF.Cos(MathF.PI * val) - 1);

    public static float linear(float start, float end, float val) => Between(start, end, val);

    /// <summary>Overshoots the end and swings about it, each swing smaller, to rest there at 1.</summary>
    public static float spring(float start, float end, float val) =>
        Between(start, end, 1 - MathF.Cos(val * 4.5f * MathF.PI) * MathF.Exp(-6 * val) * (1 - val));

    public static float easeInQuad(float start, float end, float val) => Between(start, end, val * val);

    /// <summary>
    /// Both halves give 0.5 at the middle, so the switch does not show. At 0.75 Rest is 0.25 and
    /// the share is 0.875.
    /// </summary>
    public static float easeInOutQuad(float start, float end, float val) =>
        Between(start, end, val < 0.5f ? 2 * val * val : 1 - Rest(val, 2) / 2);

    /// <summary>
    /// The ease-in curve turned about: at 0.5 it gives 0.875 where easeInCubic gives 0.125.
    /// </summary>
    public static float easeOutCubic(float start, float end, float val) => Between(start, end, 1 - Power(1 - val, 3));

    /// <summary>
    /// The factor is 2 to the power of one less than the exponent, here 4, so that the first half
    /// ends at 0.5. The quartic and quintic curves use 8 and 16 for the same reason.
    /// </summary>
    public static float easeInOutCubic(float start, float end, float val) =>
        Between(start, end, val < 0.5f ? 4 * Power(val, 3) : 1 - Rest(val, 3) / 2);

    public static float easeInQuart(float start, float end, float val) => Between(start, end, Power(val, 4));

    public static float easeOutQuart(float start, float end, float val) => Between(start, end, 1 - Power(1 - val, 4));

    public static float easeInOutQuart(float start, float end, float val) =>
        Between(start, end, val < 0.5f ? 8 * Power(val, 4) : 1 - Rest(val, 4) / 2);

    public static float easeInQuint(float start, float end, float val) => Between(start, end, Power(val, 5));

    public static float easeOutQuint(float start, float end, float val) => Between(start, end, 1 - Power(1 - val, 5));

    public static float easeInOutQuint(float start, float end, float val) =>
        Between(start, end, val < 0.5f ? 16 * Power(val, 5) : 1 - Rest(val, 5) / 2);

    public static float easeOutSine(float start, float end, float val) =>
        Between(start, end, MathF.Sin(val * (MathF.PI / 2)));

    // The exponential curves never reach their ends by themselves, so the ends are pinned.
    public static float easeInExpo(float start, float end, float val) =>
        Between(start, end, val <= 0 ? 0 : MathF.Pow(2, 10 * val - 10));

    /// <summary>
    /// Unpinned, it would stop at 1 - 2^-10, about 0.999.
    /// </summary>
    public static float easeOutExpo(float start, float end, float val) =>
        Between(start, end, val >= 1 ? 1 : 1 - MathF.Pow(2, -10 * val));

    /// <summary>
    /// At 0.25 the share is 2^-5 / 2, about 0.016; at 0.5 the last branch gives (2 - 1) / 2, so the
    /// halves meet.
    /// </summary>
    public static float easeInOutExpo(float start, float end, float val) =>
        Between(
            start,
            end,
            val <= 0 ? 0
                : val >= 1 ? 1
                : val < 0.5f ? MathF.Pow(2, 20 * val - 10) / 2
                : (2 - MathF.Pow(2, 10 - 20 * val)) / 2
        );

    /// <summary>
    /// Progress above 1 makes the root's argument negative and the result NaN.
    /// </summary>
    public static float easeInCirc(float start, float end, float val) =>
        Between(start, end, 1 - MathF.Sqrt(1 - val * val));

    public static float easeOutCirc(float start, float end, float val) =>
        Between(start, end, MathF.Sqrt(1 - (val - 1) * (val - 1)));

    public static float easeInOutCirc(float start, float end, float val) =>
        Between(
            start,
            end,
            val < 0.5f ? (1 - MathF.Sqrt(1 - 4 * val * val)) / 2 : (MathF.Sqrt(1 - Rest(val, 2)) + 1) / 2
        );

    /// <summary>
    /// Runs the bounce backwards, so the small hops come first.
    /// </summary>
    public static float easeInBounce(float start, float end, float val) => Between(start, end, 1 - Bounce(1 - val));

    public static float easeOutBounce(float start, float end, float val) => Between(start, end, Bounce(val));

    /// <summary>
    /// Each half plays a whole bounce at double speed and half height: at 0.25, Bounce(0.5) is
    /// about 0.766 and the share about 0.117.
    /// </summary>
    public static float easeInOutBounce(float start, float end, float val) =>
        Between(start, end, val < 0.5f ? (1 - Bounce(1 - 2 * val)) / 2 : (1 + Bounce(2 * val - 1)) / 2);

    public static float easeInBack(float start, float end, float val) =>
        Between(start, end, (Overshoot + 1) * Power(val, 3) - Overshoot * val * val);

    /// <summary>
    /// Passes the end before settling: at 0.5 the share is already about 1.088.
    /// </summary>
    public static float easeOutBack(float start, float end, float val) =>
        Between(start, end, 1 + (Overshoot + 1) * Power(val - 1, 3) + Overshoot * (val - 1) * (val - 1));

    public static float easeInOutBack(float start, float end, float val)
    {
        // Twice runs from 0 to 1 in the first half, and back from -1 to 0 in the second. At the
        // middle both formulas give 0.5.
        var (twice, back) = (2 * val, 2 * val - 2);
        return Between(
            start,
            end,
            val < 0.5f
                ? twice * twice * ((InOutOvershoot + 1) * twice - InOutOvershoot) / 2
                : (back * back * ((InOutOvershoot + 1) * back + InOutOvershoot) + 2) / 2
        );
    }

    /// <summary>
    /// The sine swings below and above zero while the power grows. The formula leaves about -0.0005
    /// at 0, so that end is pinned.
    /// </summary>
    public static float easeInElastic(float start, float end, float val) =>
        Between(
            start,
            end,
            val <= 0 ? 0
                : val >= 1 ? 1
                : -MathF.Pow(2, 10 * val - 10) * MathF.Sin((10 * val - 10.75f) * ElasticPeriod)
        );

    public static float easeOutElastic(float start, float end, float val) =>
        Between(
            start,
            end,
            val <= 0 ? 0
                : val >= 1 ? 1
                : MathF.Pow(2, -10 * val) * MathF.Sin((10 * val - 0.75f) * ElasticPeriod) + 1
        );

    /// <summary>
    /// The offset of 11.125 puts the sine at -1 in the middle, where both halves give 0.5.
    /// </summary>
    public static float easeInOutElastic(float start, float end, float val) =>
        Between(
            start,
            end,
            val <= 0 ? 0
                : val >= 1 ? 1
                : val < 0.5f ? -MathF.Pow(2, 20 * val - 10) * MathF.Sin((20 * val - 11.125f) * InOutElasticPeriod) / 2
                : MathF.Pow(2, 10 - 20 * val) * MathF.Sin((20 * val - 11.125f) * InOutElasticPeriod) / 2 + 1
        );

    /// <summary>
    /// Does not clamp: the back, elastic and spring curves rely on shares below 0 or above 1.
    /// </summary>
    private static float Between(float start, float end, float progress) => start + (end - start) * progress;

    private static float Power(float value, int exponent) => MathF.Pow(value, exponent);

    /// <summary>The second half of an in-out curve, measured back from the end.</summary>
    private static float Rest(float val, int exponent) => Power(2 - 2 * val, exponent);

    /// <summary>Four falls, each a parabola that lands on 1, the later ones lower and shorter.</summary>
    private static float Bounce(float val)
    {
        // The square of Span, so the first fall reaches exactly 1 at 1 / 2.75.
        const float Height = 7.5625f;
        const float Span = 2.75f;
        return val switch
        {
            < 1 / Span => Height * val * val,
            < 2 / Span => Fall(1.5f, 0.75f),
            < 2.5f / Span => Fall(2.25f, 0.9375f),
            _ => Fall(2.625f, 0.984375f),
        };

        float Fall(float top, float height)
        {
            // Top / Span is the progress at which the hop turns, and height its value there. For
            // 1.5 and 0.75 the edges lie 0.5 / 2.75 away, which adds 0.25 and gives 1.
            var fromTop = val - top / Span;
            return Height * fromTop * fromTop + height;
        }
    }
}
