/*
 * Checks the easing functions of Easing, which are gathered by reflection and called as start, end
 * and share of the way. Names and Halves feed the theories from that same table, so a new public
 * curve is tested without being listed, though Every_curve_is_there must then be extended.
 */
using System.Reflection;

namespace Game.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// A public static method with another signature fails in CreateDelegate, and an overload fails
    /// as a duplicate key.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float, float, float>> Curves = typeof(Easing)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<float, float, float, float>>());

    public static TheoryData<string> Names => [.. Curves.Keys];

    /// <summary>
    /// Cuts the six letters of easeIn, so easeInQuad gives Quad. The easeInOut names begin the same
    /// way and must be left out.
    /// </summary>
    public static TheoryData<string> Halves =>
        [
            .. Curves
                .Keys.Where(name =>
                    name.StartsWith("easeIn", StringComparison.Ordinal)
                    && !name.StartsWith("easeInOut", StringComparison.Ordinal)
                )
                .Select(name => name[6..]),
        ];

    [Fact]
    public void Every_curve_is_there()
    {
        string[] kinds = ["Quad", "Cubic", "Quart", "Quint", "Sine", "Expo", "Circ", "Bounce", "Back", "Elastic"];
        var expected = kinds.SelectMany(kind => new[] { $"easeIn{kind}", $"easeOut{kind}", $"easeInOut{kind}" });
        // Ten kinds in three forms, with linear and spring, make 32 names. Both sides are sorted
        // because reflection promises no order.
        Assert.Equal([.. expected.Append("linear").Append("spring").Order()], Curves.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_curve_leaves_from_the_start_and_arrives_at_the_end(string name)
    {
        var curve = Curves[name];
        Assert.Equal(-3, curve(-3, 7, 0), 4);
        Assert.Equal(7, curve(-3, 7, 1), 4);
        if (name.StartsWith("easeInOut", StringComparison.Ordinal) || name == "linear")
            Assert.Equal(2, curve(-3, 7, 0.5f), 4);
    }

    [Theory]
    [MemberData(nameof(Halves))]
    public void An_ease_out_is_its_ease_in_played_backwards(string kind)
    {
        var (easeIn, easeOut) = (Curves[$"easeIn{kind}"], Curves[$"easeOut{kind}"]);
        // For Quad at 0.3, the ease-in at 0.7 gives 4.9, and 10 - 4.9 = 5.1 is the ease-out.
        foreach (var val in new[] { 0.1f, 0.3f, 0.5f, 0.8f, 0.95f })
            Assert.Equal(10 - easeIn(0, 10, 1 - val), easeOut(0, 10, val), 3);
    }

    [Fact]
    public void The_curves_in_use_give_their_known_midpoints()
    {
        // Half the way leaves 0.5² = 0.25 to go, hence 7.5; the cubic below gives 0.5³ = 0.125,
        // hence 1.25.
        Assert.Equal(7.5f, Easing.easeOutQuad(0, 10, 0.5f), 4);
        Assert.Equal(1.25f, Easing.easeInCubic(0, 10, 0.5f), 4);
        Assert.Equal(5, Easing.easeInOutSine(0, 10, 0.5f), 4);
        Assert.Equal(10 - 10 * MathF.Cos(MathF.PI / 4), Easing.easeInSine(0, 10, 0.5f), 4);
    }
}
