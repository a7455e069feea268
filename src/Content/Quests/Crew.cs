/*
 * Holds the robots that give the quests: a table from quest to Crewmate, each with its paint, its
 * chassis and a hat mesh put together by one of the private methods. GiverStand looks a robot up
 * through Of to build its model, and Questline does so to name it in the objectives, so a name
 * changed here changes in both. Guide belongs to no quest and so stands outside the table. Each
 * hat is modelled around its own foot, and Crewmate lifts it onto the head.
 */
using Content.Models;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Quests;

/// <summary>The little robots that came down with the rocket, each with a quest of its own.</summary>
internal static class Crew
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so both felts must stay above ByQuest,
    /// whose initialiser passes them to Hat.
    /// </summary>
    private static readonly Color Straw = Color.Hex(0xffe08a);
    private static readonly Color Tweed = Color.Hex(0x8a5a36);

    private static readonly Dictionary<EQuest, Crewmate> ByQuest = new()
    {
        [EQuest.Quest_1] = new("Bolt", Color.Hex(0xffc93c), Chassis.Wheel, Siren()),
        [EQuest.Quest_1_2] = new("Volta", Color.Hex(0x5fdc52), Chassis.Legs, Plug()),
        [EQuest.Quest_2] = new("Rivet", Color.Hex(0xff8a2b), Chassis.Tracks, HardHat()),
        [EQuest.Quest_3] = new("Orbit", Color.Hex(0x4aa8ff), Chassis.Jet, Dish()),
        [EQuest.Quest_4] = new("Sprout", Color.Hex(0xff8fc0), Chassis.Wheel, Seedling()),
        [EQuest.Quest_5] = new("Barley", Color.Hex(0x14b8b0), Chassis.Legs, Hat(Straw, Palette.Alarm, 1.15f)),
        [EQuest.Quest_6] = new("Diesel", Color.Hex(0xf0574f), Chassis.Tracks, Exhausts()),
        [EQuest.Quest_7] = new("Gobble", Color.Hex(0xff8fc0), Chassis.Wheel, Toque()),
        [EQuest.Quest_8] = new("Pixel", Color.Hex(0xc65cff), Chassis.Jet, Headphones()),
        [EQuest.Quest_9] = new("Sleuth", Color.Hex(0x7d8be0), Chassis.Legs, Hat(Tweed, Palette.Ink, 0.95f)),
    };

    public static Crewmate Guide { get; } = new("Scout", Color.Hex(0xff8a2b), Chassis.Wheel, Siren());

    /// <summary>
    /// The lookup throws for a quest without an entry, so a new giver needs its row in ByQuest
    /// before a stand or an objective can use it.
    /// </summary>
    public static Crewmate Of(EQuest quest) => ByQuest[quest];

    private static Mesh Siren() =>
        Cylinder(0.32f, 0.12f, Crewmate.Steel)
        + Dome(0.27f, Palette.Alarm).Scaled(1, 1.6f, 1).Glowing(0.8f).At(0, 0.12f, 0);

    private static Mesh Plug() =>
        Cylinder(0.42f, 0.2f, Palette.Paper)
        + Box(0.12f, 0.5f, 0.2f, Palette.Gold).Glossy().At(0.2f, 0.2f, 0).Mirrored();

    private static Mesh HardHat() =>
        (Dome(0.62f, Palette.Gold) + Cylinder(0.8f, 0.08f, Palette.Gold).At(0, 0, -0.1f)).Glossy();

    private static Mesh Dish() =>
        Cylinder(0.06f, 0.4f, Crewmate.Steel, 5)
        + (Cone(0.08f, 0.55f, 0.22f, Palette.Paper).TwoSided() + Ball(0.11f, Palette.Alarm, 6).At(0, 0.45f, 0))
            .Turned(-25, 0, 20)
            .At(0, 0.35f, 0);

    private static Mesh Seedling() =>
        Cone(0.25f, 0.34f, 0.3f, Color.Hex(0xc9683a))
        + Cylinder(0.04f, 0.7f, Palette.Go, 4)
        + Ball(0.25f, Palette.Go, 6).Scaled(1, 0.3f, 0.6f).Turned(0, 0, 25).At(0.24f, 0.76f, 0).Mirrored();

    /// <summary>
    /// The band's radius of 0.53 is a little more than the crown's 0.5 at the foot, or the felt
    /// would hide it. Only the finished hat is tipped and pushed back, so its parts stay aligned.
    /// </summary>
    private static Mesh Hat(Color felt, Color band, float brim) =>
        (Cone(brim, 0.5f, 0.12f, felt, 12) + Cylinder(0.53f, 0.24f, band) + Cone(0.5f, 0.42f, 0.55f, felt))
            .Turned(18, 0, 0)
            .At(0, 0, 0.15f);

    private static Mesh Exhausts() =>
        (Cylinder(0.13f, 0.6f, Crewmate.Steel, 6) + Cylinder(0.19f, 0.2f, Palette.Ink, 6).At(0, 0.55f, 0))
            .Turned(0, 0, -14)
            .At(0.35f, 0, 0.1f)
            .Mirrored();

    private static Mesh Toque() =>
        Cylinder(0.42f, 0.45f, Color.White) + Ball(0.34f, Color.White, 6).At(0.28f, 0.6f, 0).Around(4);

    /// <summary>
    /// The cups hang 0.5 below the hat's foot, which Crewmate puts at 1.08, so they come to 0.58
    /// and cover the steel balls at 0.55 on the sides of the skull.
    /// </summary>
    private static Mesh Headphones() =>
        Torus(0.78f, 0.08f, Palette.Ink).Turned(90, 0, 0).At(0, -0.45f, 0)
        + Ball(0.34f, Palette.Go, 8).Scaled(0.6f, 1, 1).At(0.84f, -0.5f, 0).Mirrored();
}
