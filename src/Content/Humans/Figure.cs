using Content.Models;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Humans;

/// <summary>A jointed model, with the renderer that all its parts follow and the states it is animated by.</summary>
internal sealed record Puppet(MeshRenderer Body, Transform[] Joints, AnimationState[] States);

/// <summary>How one kind of human looks.</summary>
internal abstract record HumanLook
{
    /// <summary>1 is a villager, 2 units tall.</summary>
    public float Size { get; init; } = 1;

    public abstract bool Flies { get; }

    /// <summary>How high above its feet the hands take hold, and how high its marks float, at size 1.</summary>
    public abstract (float Grip, float Marks) Heights { get; }

    public abstract Puppet Build();

    protected static Transform Part(MeshRenderer body, string name, Mesh mesh, Vector3 at)
    {
        var part = mesh.ToObject(name).At(at).Under(body);
        part.PartOf = body;
        return part.Transform;
    }
}

/// <summary>A toy figure: a big head on a small body, dressed in one strong colour.</summary>
internal sealed record Figure(Color Shirt, Mesh Hat) : HumanLook
{
    public const float HeadRadius = 0.43f;

    /// <summary>How far a tool leans forward in a hand that hangs down.</summary>
    public const float GripAngle = 70;

    private const float HipHeight = 0.56f;
    private const float NeckHeight = 0.66f;
    private const float ArmLength = 0.48f;

    private (Mesh Torso, Mesh Head, Mesh Arm, Mesh ToolArm, Mesh Leg)? _meshes;

    public Color Skin { get; init; } = Dyes.Fair;
    public Color Trousers { get; init; } = Shirt.Darker(0.4f);
    public Mesh Tool { get; init; } = Mesh.Empty;
    public Mesh Wears { get; init; } = Mesh.Empty;

    /// <summary>Spins on its hat and carries it through the air.</summary>
    public Mesh? Rotor { get; init; }

    /// <summary>The width of its body; 1 is slim.</summary>
    public float Girth { get; init; } = 1;
    public bool IsFaceted { get; init; }
    public AnimationState[] Manner { get; init; } = Manners.Timid;

    public override bool Flies => Rotor is not null;
    public override (float Grip, float Marks) Heights => (1.1f, 2.9f);

    public override Puppet Build()
    {
        var (torso, head, arm, toolArm, leg) = _meshes ??= Sculpt();
        var body = torso.ToObject("Body").At(0, HipHeight, 0);
        var (shoulder, hip) = (0.33f * Girth, 0.16f * Girth);

        // In the order that Poses numbers them.
        List<Transform> joints =
        [
            body.Transform,
            Part(body, "Head", head, new(0, NeckHeight, 0)),
            Part(body, "LeftArm", arm, new(-shoulder, 0.54f, 0)),
            Part(body, "RightArm", toolArm, new(shoulder, 0.54f, 0)),
            Part(body, "LeftLeg", leg, new(-hip, 0, 0)),
            Part(body, "RightLeg", leg, new(hip, 0, 0)),
        ];
        if (Rotor is not null)
            joints.Add(Part(body, "Rotor", Rotor, new(0, 1.02f, -0.1f)).Under(joints[1]));
        return new Puppet(body, [.. joints], Manner);
    }

    private (Mesh, Mesh, Mesh, Mesh, Mesh) Sculpt()
    {
        var torso =
            Lathe(Trousers, 7, (0, -0.12f), (0.3f, -0.08f), (0.36f, 0.1f))
            + Lathe(Shirt, 7, (0.37f, 0.08f), (0.33f, 0.45f), (0.2f, 0.68f), (0, 0.72f))
            + Wears;
        var eye = Disc(0.062f, Dyes.Dark, 6).Scaled(1, 1, 1.5f).Turned(90, 0, 0).At(0, 0, HeadRadius).Turned(-4, 21, 0);
        var head = (Ball(HeadRadius, Skin, 9) + eye.Mirrored() + Hat).At(0, HeadRadius - 0.06f, 0);
        var arm =
            Lathe(Shirt, 5, (0.1f, 0.06f - ArmLength), (0.125f, 0), (0, 0.1f))
            + Ball(0.135f, Skin, 5).At(0, -ArmLength, 0);
        var leg =
            Lathe(Trousers, 5, (0.12f, 0.1f - HipHeight), (0.15f, 0))
            + Taper(0.25f, 0.38f, 0.21f, 0.26f, 0.16f, Dyes.Dark).At(0, -HipHeight, 0.04f);
        var toolArm = arm + Tool.Turned(GripAngle, 0, 0).At(0, -ArmLength, 0);
        return (Finish(torso.Scaled(Girth, 1, Girth)), Finish(head), Finish(arm), Finish(toolArm), Finish(leg));

        Mesh Finish(Mesh mesh) => IsFaceted ? mesh.Flat().Glossy().Glowing(0.3f) : mesh;
    }
}
