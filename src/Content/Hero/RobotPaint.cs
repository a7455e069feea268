/*
 * Keeps the hull's tints in one place, so that parts meant to match do; RobotHull reads them by
 * bare name through a static using.
 */
namespace Content.Hero;

/// <summary>The robot's colours.</summary>
internal static class RobotPaint
{
    public static readonly Color Enamel = Color.Hex(0xf7f9ff);
    public static readonly Color Orange = Color.Hex(0xff8a33);
    public static readonly Color Steel = Color.Hex(0xc3cde8);
    public static readonly Color Iron = Color.Hex(0x56628f);
    public static readonly Color Soot = Color.Hex(0x1c2545);
    public static readonly Color Brass = Color.Hex(0xffc93c);
    public static readonly Color Plasma = Color.Hex(0x3fe6ff);
    public static readonly Color Laser = Color.Hex(0xff3d55);
}
