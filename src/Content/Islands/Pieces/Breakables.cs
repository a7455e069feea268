/*
 * Builds two kinds of scene object from shared meshes. Crate and Flowers carry a trigger and a
 * Destructible whose Parts are child objects made for that call. The rest go through Knockable,
 * which pairs the trigger with a disabled box collider and hands both to a Jumpable. Meshes are
 * cached in properties or through MeshCache, while objects and colliders are new for each call.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The props that the robot bursts or knocks flying.</summary>
internal static class Breakables
{
    /// <summary>
    /// Edge length of the crate. Panel sizes and panel positions both derive from it, so they stay
    /// in step.
    /// </summary>
    private const float Side = 1.15f;

    public static Mesh CrateMesh =>
        field ??= Mesh.Combine(CratePanels.Select(panel => Panel.Turned(panel.Turn).At(panel.At)));

    /// <summary>
    /// Modelled lying flat with its outer face up, because CratePanels turns local up to face
    /// outwards.
    /// </summary>
    private static Mesh Panel =>
        field ??=
            Box(Side - 0.1f, 0.06f, Side - 0.1f, Wood).At(0, -0.06f, 0)
            + Box(Side, 0.1f, 0.16f, Wood.Darker(0.22f)).Row(2, 0, 0, Side - 0.16f).At(0, -0.05f, 0)
            + Box(0.16f, 0.08f, Side * 1.15f, Wood.Darker(0.14f)).Turned(0, 45, 0).At(0, -0.05f, 0);

    /// <summary>
    /// One lid and four sides, with no floor. A side's centre is half of Up plus its outward
    /// direction, times Side: 0.575 up and 0.575 out.
    /// </summary>
    private static (Vector3 At, Quaternion Turn)[] CratePanels =>
        field ??= [
            (Vector3.Up * Side, Quaternion.Identity),
            .. Enumerable
                .Range(0, 4)
                .Select(i => Quaternion.Euler(90, 90 * i, 0))
                .Select(turn => ((Vector3.Up + turn * Vector3.Up) * Side / 2, turn)),
        ];

    private static Mesh Leaves =>
        field ??=
            Plants.Tuft(Leaf).Mesh.Scaled(2.6f, 1.5f, 2.6f) + Dome(0.55f, Leaf.Darker(0.1f), 6).Scaled(1, 0.6f, 1);

    public static SceneObject Crate()
    {
        // The list fixes one set of objects. Left lazy, the query would make new panels on each
        // enumeration and lose the rotations set below.
        var parts = CratePanels.Select(panel => Panel.ToObject("Panel").At(panel.At).Inactive()).ToList();
        foreach (var (part, panel) in parts.Zip(CratePanels))
            part.Transform.LocalRotation = panel.Turn;
        var dust = Ambience.Puff(Dirt);
        return CrateMesh
            .ToObject("Crate", Shadow.Still)
            .Object.Holding([.. parts, dust])
            .With(Trigger(), new Destructible { Parts = parts, FxDestroyed = dust });
    }

    public static SceneObject Flowers(Color color)
    {
        var blossom = MeshCache.Get(color, () =>
            Prism(0.06f, color, Outlines.Star(5, 0.42f, 0.27f)).Glowing(0.35f) + Dome(0.14f, Yellow, 5).At(0, 0.06f, 0)
        );
        // Blob points are read as x and z. The tilt grows with distance from the middle, so
        // blossoms lean outwards: x = 0.4 gives -18 degrees about z. Each stands 0.07 above the
        // one before.
        var parts = Outlines
            .Blob(0.48f, 2, points: 4)
            .Select(
                (at, i) => blossom.ToObject("Blossom").At(at.X, 0.6f + i * 0.07f, at.Y).Turned(at.Y * 45, 0, -at.X * 45)
            )
            .ToList();
        return Leaves
            .ToObject("Flowers")
            .Object.Holding(parts)
            .With(Trigger(), new Destructible { Parts = parts, Flower = true });
    }

    public static SceneObject Barrel() =>
        Knockable("Barrel", () =>
            Lathe(Wood, 8, (0.42f, 0), (0.56f, 0.6f), (0.42f, 1.2f), (0, 1.16f)).Flat().Speckled()
            + Cylinder(0.53f, 0.09f, Iron, 8).Row(2, 0, 0.6f, 0).At(0, 0.56f, 0)
        );

    public static SceneObject Drum() => Knockable("Drum", () => WorksPieces.Drum(Palette.Go));

    public static SceneObject Urn() => Knockable("Urn", () => DesertPieces.Urn.Mesh.Scaled(1.2f));

    public static SceneObject Pumpkin() =>
        Knockable("Pumpkin", () =>
            Ball(0.36f, Orange, 6).Scaled(1, 1.15f, 1).At(0.24f, 0.38f, 0).Around(5)
            + Cone(0.1f, 0.06f, 0.3f, Leaf, 4).At(0, 0.7f, 0)
        );

    public static SceneObject HayBale() =>
        Knockable("Hay Bale", () =>
            BevelledBox(1.4f, 0.8f, 0.9f, Straw, 0.14f) + Box(0.08f, 0.82f, 0.93f, DarkWood).At(0.35f, 0, 0).Mirrored()
        );

    /// <summary>
    /// The pale band stands about 0.02 proud of the cone: at height 0.42 the cone's radius is 0.3 -
    /// 0.24 * 0.42 = 0.2, against 0.22.
    /// </summary>
    public static SceneObject TrafficCone() =>
        Knockable("Traffic Cone", () =>
            Box(0.75f, 0.1f, 0.75f, Orange)
            + Cone(0.3f, 0.06f, 1, Orange, 7)
            + Cone(0.22f, 0.16f, 0.25f, Hull, 7).At(0, 0.42f, 0)
        );

    /// <summary>
    /// The name is also the mesh cache key, so two models must not share one.
    /// </summary>
    private static SceneObject Knockable(string name, Func<Mesh> model)
    {
        var mesh = MeshCache.Get(name, model);
        var trigger = Trigger();
        // Fitted to the mesh bounds, and disabled at first so that the trigger alone is active.
        var solid = new BoxCollider
        {
            Center = mesh.Bounds.Center,
            Size = mesh.Bounds.Max - mesh.Bounds.Min,
            Enabled = false,
        };
        return mesh.ToObject(name, Shadow.Still)
            .Object.With(trigger, solid, new Jumpable { Collider = solid, Trigger = trigger });
    }

    /// <summary>
    /// Radius and centre height match, so the sphere rests on the ground and reaches 1.4 up.
    /// </summary>
    private static SphereCollider Trigger() =>
        new()
        {
            IsTrigger = true,
            Radius = 0.7f,
            Center = Vector3.Up * 0.7f,
        };
}
