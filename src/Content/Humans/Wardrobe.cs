/*
 * Maps kinds of human to their looks. Four functions list the looks by group, and Looks merges
 * them once, when the class is initialised; Of only reads the result. Human entries start from
 * Dressed or Armed and then replace single properties through a with-expression, while drones are
 * built directly. What an entry leaves out keeps the default of its type.
 */
using Content.Models;
using static Content.Humans.Dyes;

namespace Content.Humans;

/// <summary>The look of every kind of human. Whoever carries a weapon uses it.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// The constructor throws on a repeated key, so a kind may stand in one group only. As this
    /// runs in a static initialiser, such a repeat would make the whole class unusable, not just
    /// that one look.
    /// </summary>
    private static readonly Dictionary<EHuman, HumanLook> Looks = new([
        .. Village(),
        .. Farmland(),
        .. Works(),
        .. Rare(),
    ]);

    /// <summary>
    /// Throws KeyNotFoundException for a kind that no group lists, so a new EHuman value needs an
    /// entry before it is asked for here.
    /// </summary>
    public static HumanLook Of(EHuman kind) => Looks[kind];

    /// <summary>
    /// The indexer form lets a second line for the same key silently replace the first, so a repeat
    /// inside one group goes unnoticed, unlike one across groups.
    /// </summary>
    private static Dictionary<EHuman, HumanLook> Village() =>
        new()
        {
            // A tourist, a villager, a jogger, the postman and the cook.
            [EHuman.HumanTutorial] = Dressed(0xff8a2b, Hats.Cap) with { Tool = Gear.IceCream(), Size = 0.95f },
            [EHuman.Human1_1] = Dressed(0x3478f6, Hats.Beanie),
            [EHuman.Human1_2] = Dressed(0xff5fa8, Hats.Pigtails) with { Trousers = White, Skin = Tan, Girth = 0.9f },
            [EHuman.Human1_2_2] = Dressed(0xffd02e, Hats.PeakedCap) with
            {
                Wears = Gear.Backpack(Wood),
                Trousers = Dark,
                Skin = Brown,
            },
            [EHuman.Human1_3] = Armed(0xf0453f, _ => Hats.Toque(), Gear.FryingPan()) with
            {
                Wears = Gear.Apron(White),
                Girth = 1.25f,
            },
        };

    /// <summary>
    /// A lambda lets a hat mix the clothes' colour with others: the farmhand's gets 0xffe08a first
    /// and his own 0x14b8b0 second. A figure takes one hat mesh, so the woodsman's cap and beard
    /// are added together.
    /// </summary>
    private static Dictionary<EHuman, HumanLook> Farmland() =>
        new()
        {
            // A farmhand, a milkmaid, the mayor, a rancher and a woodsman.
            [EHuman.Human2_1] = Dressed(0x14b8b0, color =>
                Hats.Brimmed(Color.Hex(0xffe08a), color, 0.76f, 0.34f, -0.04f)
            ),
            [EHuman.Human2_2] = Dressed(0x9d7bff, Hats.Headscarf) with
            {
                Tool = Gear.Pail(),
                Wears = Gear.Skirt(White),
            },
            [EHuman.Human2_2p] = Dressed(0xffb81f, color => Hats.Brimmed(Dark, color, 0.58f, 0.8f)) with
            {
                Wears = Gear.Belt(Red),
                Trousers = Dark,
                Girth = 1.45f,
                Size = 1.1f,
            },
            [EHuman.Human2_3] = Armed(
                0xe8602c,
                color => Hats.Brimmed(Color.Hex(0x8a4a26), color, 0.72f, 0.46f, 0.16f),
                Gear.Pitchfork()
            ) with
            {
                Trousers = Color.Hex(0x3a5ba8),
                Skin = Tan,
            },
            [EHuman.Human2_4] = Armed(
                0xb81f3d,
                color => Hats.Cap(color) + Hats.Beard(Color.Hex(0x6b3a1e)),
                Gear.Mallet()
            ) with
            {
                Wears = Gear.Belt(Dark),
                Girth = 1.35f,
                Size = 1.25f,
            },
        };

    /// <summary>
    /// The double goes through Dressed, so he has a crown and a cape like the director but gets no
    /// sceptre and isn't given the Fierce states. An underscore lambda keeps the hat's colour apart
    /// from the clothes.
    /// </summary>
    private static Dictionary<EHuman, HumanLook> Works() =>
        new()
        {
            // A builder, a mechanic, a guard, an electrician, a welder, a scientist, the director and his double.
            [EHuman.Human3_1] = Dressed(0xff7417, _ => Hats.HardHat(Gold)) with
            {
                Wears = Gear.Belt(White),
                Skin = Brown,
            },
            [EHuman.Human3_2] = Dressed(0x0f6fa8, _ => Hats.BackwardsCap(Red)) with { Wears = Gear.Cog(), Skin = Tan },
            [EHuman.Human3_3] = Armed(0x2b3f9e, color => Hats.Helmet(color, Red), Gear.Baton()) with
            {
                Wears = Gear.Belt(Gold),
                Girth = 1.15f,
                Size = 1.1f,
            },
            [EHuman.Human3_4] = Dressed(0x3fd0ff, color => Hats.Antenna(color, Spark)) with { Wears = Gear.Battery() },
            [EHuman.Human3_5] = Armed(0x5d6580, _ => Hats.Helmet(Color.Hex(0xff9a1f), Dark), Gear.Wrench()) with
            {
                Wears = Gear.Apron(Wood),
                Skin = Brown,
                Girth = 1.45f,
                Size = 1.3f,
            },
            [EHuman.Human3_6] = Dressed(0xf7f9ff, _ => Hats.Spikes(Purple)) with
            {
                Tool = Gear.Flask(),
                Wears = Gear.Skirt(White),
                Girth = 0.9f,
            },
            [EHuman.Human3_6p] = Armed(0x7a2be0, _ => Hats.Crown(Gold).Glossy(), Gear.Sceptre(Purple)) with
            {
                Wears = Gear.Cape(Red),
                Girth = 1.35f,
                Size = 1.4f,
            },
            [EHuman.Human3_6p_Fake] = Dressed(0xb892e8, _ => Hats.Crown(Color.Hex(0xd2a56c))) with
            {
                Wears = Gear.Cape(Steel),
                Size = 0.95f,
            },
        };

    /// <summary>
    /// The flyer must have its Manner replaced: the Airborne states play Fly, which turns the rotor
    /// joint, while the walkers' clips leave that joint alone. Drones take only a colour here, and
    /// a Size where they differ from the default.
    /// </summary>
    private static Dictionary<EHuman, HumanLook> Rare() =>
        new()
        {
            [EHuman.HumanFlying] = Dressed(0x58b7ff, _ => Hats.Helmet(Gold, Spark)) with
            {
                Rotor = Gear.Propeller(Red, 1.7f),
                Wears = Gear.Cape(Red),
                Manner = Manners.Airborne,
            },
            [EHuman.HumanCrystal] = Dressed(0xc65cff, Hats.Spikes) with
            {
                Wears = Gear.Shards(Spark),
                Skin = Color.Hex(0xf0c8ff),
                IsFaceted = true,
                Size = 1.15f,
            },
            [EHuman.Human_4_1p] = Armed(0xe02f3c, _ => Hats.Tricorn(Dark) + Hats.Beard(White), Gear.Anchor()) with
            {
                Wears = Gear.Belt(White),
                Trousers = White,
                Skin = Tan,
                Girth = 1.3f,
                Size = 1.3f,
            },
            [EHuman.Quest_Rocket_1_5_Astronaut] = Dressed(0xf7f9ff, _ => Hats.SpaceHelmet()) with
            {
                Wears = Gear.Backpack(Color.Hex(0xff7417)) + Gear.Belt(Red),
                Trousers = White,
                Skin = Steel,
                Girth = 1.3f,
                Size = 1.4f,
            },
            [EHuman.Quest_Drone_1_1] = new Drone(Color.Hex(0x3ddc84)),
            [EHuman.Quest_Drone_1_2] = new Drone(Color.Hex(0x3c9bff)),
            [EHuman.Quest_Drone_1_3] = new Drone(Color.Hex(0xffa51f)) { Size = 1.1f },
            [EHuman.Quest_Drone_1_4] = new Drone(Red) { Size = 1.25f },
        };

    /// <summary>
    /// Calls the hat function at once with the clothes' colour, so Hats.Beanie passed for 0x3478f6
    /// is made with that same colour.
    /// </summary>
    private static Figure Dressed(uint color, Func<Color, Mesh> hat) => new(Color.Hex(color), hat(Color.Hex(color)));

    /// <summary>
    /// Weapon and manner are set together, so an armed human plays Charge in the Panic state. A
    /// Tool added through with alone, such as the pail, leaves the Manner as it was.
    /// </summary>
    private static Figure Armed(uint color, Func<Color, Mesh> hat, Mesh weapon) =>
        Dressed(color, hat) with
        {
            Tool = weapon,
            Manner = Manners.Fierce,
        };
}
