/*
 * Builds the robot's hull out of code-made meshes: three skins that Of picks by ESkin, and a
 * collar with a petalled lid on top. Each skin starts from Shell, a ball flattened below Deck so
 * that the collar has room to sit there. WithModels hands each skin entry a delegate that turns
 * its mesh into an object, while RobotRig calls Hatch once for the hull itself. Skins and collar
 * are built on first read and then kept, and the lids go through MeshCache, keyed by their angle.
 */
using Content.Models;
using static Content.Hero.RobotPaint;

namespace Content.Hero;

/// <summary>The robot's skins and its hatch, all centred on the middle of the hull and facing +z.</summary>
internal static class RobotHull
{
    public const float Height = 2.2f;
    public const float Radius = 1.3f;

    /// <summary>The height of the hatch above the middle of the hull.</summary>
    public const float Deck = 1.24f;

    /// <summary>
    /// Both the inner wall of the collar and the distance from the lid's middle to each petal's
    /// outer edge, so that lid and hole keep matching.
    /// </summary>
    private const float HatchRadius = 0.7f;
    /// <summary>
    /// Must stay even, because Lid builds petals in pairs of two colours and repeats the pair
    /// Petals / 2 times.
    /// </summary>
    private const int Petals = 6;

    /// <summary>
    /// The studs lie 1.4 from the axis at height -0.3, where the belt is about 1.4 wide, so half of
    /// each is sunk into it.
    /// </summary>
    private static Mesh Scout =>
        field ??=
            Shell(Enamel, Steel)
            + Belt(Orange)
            + Rounds.Ball(0.075f, Enamel, 5).At(0, -0.3f, Radius + 0.1f).Turned(0, 15, 0).Around(12);

    private static Mesh Diplodocus
    {
        get
        {
            if (field is not null)
                return field;
            var (hide, belly) = (Color.Hex(0x35c9a4), Color.Hex(0xfff0b8));
            // Starts about 0.94 from the middle, inside the hull of 1.3, and ends inside the head,
            // so neither end of the tube shows. The tail starts at the same depth.
            var neck = Outlines.Spline(
                3,
                new Vector3(0, 0.5f, 0.8f),
                new(0, 1.1f, 1.35f),
                new(0, 1.9f, 1.5f),
                new(0, 2.4f, 1.8f)
            );
            var tail = Outlines.Spline(
                3,
                new Vector3(0, -0.5f, -0.8f),
                new(0, -0.8f, -1.9f),
                new(0.4f, -0.5f, -2.7f),
                new(0.9f, 0.1f, -3)
            );
            var eye = Rounds.Ball(0.19f, Enamel, 8) + Rounds.Ball(0.11f, Soot, 6).At(0.04f, 0.04f, 0.11f);
            var head =
                Rounds.Ball(0.46f, hide).Scaled(1, 0.85f, 1.35f)
                + Rounds.Ball(0.36f, belly, 8).Scaled(1, 0.6f, 1.4f).At(0, -0.2f, 0.14f)
                + eye.At(0.26f, 0.28f, 0.08f).Mirrored();
            // Leaves out the two points nearest the hull and the tip; the spines shrink towards
            // the tip by 0.04 each: 0.75, 0.71, 0.67.
            var spines = tail[2..^1].Select((at, i) => Rounds.Cone(0.2f, 0.75f - 0.04f * i, Orange, 4).At(at));
            var spot = Rounds.Ball(0.24f, hide.Darker(0.25f), 7).Scaled(1, 1, 0.3f).At(0, 0, Radius - 0.03f);
            return field = (
                Shell(hide, belly)
                + Belt(belly)
                + spot.Turned(-36, 25, 0).Around(7)
                + Sweeps.Tube(0.42f, 0.24f, hide, 8, neck)
                + head.At(0, 2.5f, 2)
                + Sweeps.Tube(0.55f, 0.08f, hide, 8, tail)
                + Mesh.Combine(spines)
            ).Glossy(0.6f);
        }
    }

    /// <summary>
    /// Two rings of six lamps, the second turned by 30 degrees, half of the 60 between neighbours,
    /// so that the colours alternate.
    /// </summary>
    private static Mesh Saucer =>
        field ??=
            Shell(Color.Hex(0xb06bff), Iron)
            + Rounds
                .Lathe(Steel, 20, (0.9f, -0.85f), (2.15f, -0.5f), (2.2f, -0.4f), (2.05f, -0.3f), (1.25f, -0.08f))
                .Glossy()
            + Rounds.Torus(2.16f, 0.1f, Color.Hex(0x7a45d6), 20, 4).At(0, -0.44f, 0)
            + Rounds.Dome(0.16f, Brass, 6).At(0, -0.25f, 1.8f).Glowing().Around(6)
            + Rounds.Dome(0.16f, Plasma, 6).At(0, -0.25f, 1.8f).Glowing().Turned(0, 30, 0).Around(6);

    /// <summary>
    /// At Deck, the throat disc lies at 1.24 - 0.08 = 1.16, above the hull's flat top at 1.09,
    /// which would otherwise cover it. The disc is 0.02 wider than the hole, so its edge hides in
    /// the wall.
    /// </summary>
    private static Mesh Collar =>
        field ??=
            Rounds
                .Lathe(Iron, 18, (0.95f, -0.42f), (0.9f, 0), (0.84f, 0.08f), (HatchRadius, 0.08f), (HatchRadius, -0.1f))
                .Glossy() + Rounds.Disc(HatchRadius + 0.02f, Soot, 18).Painted(Throat).At(0, -0.08f, 0).Glowing();

    /// <summary>Gives each skin of the tuning its model.</summary>
    public static SkinsConfig WithModels(this SkinsConfig skins, Material material) =>
        skins with
        {
            SkinConfigs = skins.SkinConfigs.ToDictionary(
                entry => entry.Key,
                entry =>
                    entry.Value with
                    {
                        Model = new(() => Of(entry.Key).ToObject($"{entry.Key}", Shadow.Moving, material)),
                    }
            ),
        };

    /// <summary>A collar with a lid of petals, which open outwards like a flower.</summary>
    public static RobotCargo Hatch(Material material)
    {
        // The open lid is the shape to blend towards and the closed one is the mesh. Both must
        // have matching vertices, which holds because Lid changes nothing but an angle between
        // them.
        var lid = new BlendShapeRenderer(Lid(openBy: 118)) { Mesh = Lid(openBy: 0), SharedMaterial = material };
        return Collar
            .ToObject("Hatch", material: material)
            .At(0, Deck, 0)
            .With(lid)
            .Object.Add(new RobotCargo { Cargo = lid });
    }

    private static Mesh Of(ESkin skin) =>
        skin switch
        {
            ESkin.RewardDiplodocus => Diplodocus,
            ESkin.FlyingSaucer => Saucer,
            _ => Scout,
        };

    /// <summary>A ball cut off at the hatch.</summary>
    private static Mesh Shell(Color top, Color bottom) =>
        Rounds
            .Ball(Radius, top, 20)
            .Warped(point => point with { Y = MathF.Min(point.Y, Deck - 0.15f) })
            .Painted(point => point.Y < -0.3f ? bottom : top)
            .Glossy();

    /// <summary>
    /// Both ends of the profile lie just under the ball's surface (1.15 against 1.16 at height
    /// -0.58), so no gap opens between belt and hull.
    /// </summary>
    private static Mesh Belt(Color color) =>
        Rounds.Lathe(color, 20, (1.15f, -0.58f), (1.38f, -0.46f), (1.41f, -0.18f), (1.28f, -0.06f)).Glossy();

    private static Color Throat(Vector3 point) => point.Length() < 0.1f ? Color.Hex(0xff7a3d) : Color.Hex(0x3a1436);

    private static Mesh Lid(float openBy) => MeshCache.Get(openBy, () =>
        {
            // Half the side of a hexagon whose sides are 0.7 from its middle: 0.7 * tan(30°) ≈
            // 0.40. Six such triangles close the hole.
            var half = HatchRadius * MathF.Tan(MathF.PI / Petals);
            // The outer edge lies on the origin while the petal turns and moves to the rim only
            // afterwards, which makes that edge the hinge. Even a closed petal leans by 16
            // degrees; an open one by 134.
            var petal = Sweeps
                .Prism(0.07f, Color.White, new(-half, 0), new(half, 0), new(0, -HatchRadius))
                .Turned(16 + openBy, 0, 0)
                .At(0, 0.02f, HatchRadius)
                .Glossy();
            return (petal.Painted(Orange) + petal.Painted(Brass).Turned(0, 360f / Petals, 0)).Around(Petals / 2);
        });
}
