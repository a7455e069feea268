/*
 * Blends the two colours around t: with three colours, 0.75 lands at 1.5, halfway between the last
 * two.
 */
namespace Engine.Rendering;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        var place = Scalar.Clamp01(t) * (colors.Length - 1);
        var index = (int)place;
        // At t = 1 index is already the last, so Min keeps the second lookup in range.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
