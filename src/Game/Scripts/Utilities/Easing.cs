namespace Game.Utilities;

/// <summary>Curves for hand-written animations: the value between start and end at a progress of 0..1.</summary>
public static class Easing
{
    public static float easeOutQuad(float start, float end, float val) => start - (end - start) * val * (val - 2);

    public static float easeInCubic(float start, float end, float val) => (end - start) * val * val * val + start;

    public static float easeInSine(float start, float end, float val) =>
        end - start - (end - start) * MathF.Cos(val * (MathF.PI / 2)) + start;

    public static float easeInOutSine(float start, float end, float val) =>
        start + -0.5f * (end - start) * (MathF.Cos(MathF.PI * val) - 1);
}
