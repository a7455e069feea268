using Content.Humans;
using Content.Models;

namespace Content.Islands;

/// <summary>
/// The plan of the first island, in (x, z). Five regions follow one road to the north, up the screen. The place of a
/// building is the pad where the robot stands; its walls are behind that. Scenery keeps clear of every place.
/// </summary>
public static class Places
{
    // Crash site
    public static readonly Vector2 Start = new(-40, -18);
    public static readonly Vector2 Unload = new(-47.455f, -14.474f);
    public static readonly Vector2 TutorialGate = new(-40, 10);

    // Village
    public static readonly Vector2 Workshop = new(-33, 22);
    public static readonly Vector2 VillageSquare = new(-40, 40);
    public static readonly Vector2 BigRobot = new(-47.5f, 54);
    public static readonly Vector2 FarmlandGate = new(-40, 72);

    // Farmland
    public static readonly Vector2 GuideRobot = new(-42, 84);
    public static readonly Vector2 Exchanger = new(-33, 84);
    public static readonly Vector2 MeatFarm = new(-49, 109);
    public static readonly Vector2 WorksGate = new(-40, 152);

    // Works
    public static readonly Vector2 BlackMarket = new(-32.5f, 164);
    public static readonly Vector2 ControlPanel = new(-47, 206);

    /// <summary>The middle of the solid plinth, 5 by 2.4 and 0.3 high, that the panel's console stands on.</summary>
    public static readonly Vector2 ControlPanelPlinth = ControlPanel + new Vector2(0, 3.6f);
    public static readonly Vector2 Rocket = new(-32.5f, 208);
    public static readonly Vector2 HarbourGate = new(-40, 238);

    // Harbour
    public static readonly Vector2 HarbourOffice = new(-33, 260);

    /// <summary>Where each quest's giver stands, with three clear units all round.</summary>
    public static readonly IReadOnlyDictionary<EQuest, Vector2> Givers = new Dictionary<EQuest, Vector2>
    {
        [EQuest.Quest_1] = new(-45, 19),
        [EQuest.Quest_1_2] = new(-34.5f, 41),
        [EQuest.Quest_2] = new(-45.5f, 81),
        [EQuest.Quest_3] = new(-37, 98),
        [EQuest.Quest_4] = new(-48, 101),
        [EQuest.Quest_5] = new(-34, 112),
        [EQuest.Quest_6] = new(-44, 133),
        [EQuest.Quest_7] = new(-45.5f, 161),
        [EQuest.Quest_8] = new(-45.5f, 182),
        [EQuest.Quest_9] = new(-34.5f, 190),
    };

    /// <summary>
    /// Where a giver stands: beside its pad, on the side away from the street down the middle of the island, so that
    /// the ways that lead onto the pad from the street never pass it. Clear of the pad's rim by a giver's width.
    /// </summary>
    public static Vector2 GiverSpot(Vector2 pad) => pad + (pad - OnStreet(pad)).Normalized * (Plot.Radius + 1.4f);

    /// <summary>The nearest point to a place on the road and the street that carries on from it to the harbour.</summary>
    public static Vector2 OnStreet(Vector2 place)
    {
        var street = Road.Append(HarbourGate).ToArray();
        return street
            .Zip(street.Skip(1), (from, to) => (from, along: to - from))
            .Select(leg =>
                leg.from
                + leg.along * Math.Clamp(Vector2.Dot(place - leg.from, leg.along) / leg.along.LengthSquared(), 0, 1)
            )
            .MinBy(point => Vector2.Distance(point, place));
    }

    /// <summary>Who lives where. The drones and the astronaut come only when the control panel calls them.</summary>
    public static readonly IReadOnlyList<Haunt> Haunts =
    [
        new(EHuman.HumanTutorial, new(-39, -5), 6, 8),
        new(EHuman.Human1_1, new(-47, 29), 7, 10),
        new(EHuman.Human1_2, new(-24, 36), 7, 8),
        new(EHuman.Human1_2_2, new(-61, 47), 6.5f, 6),
        new(EHuman.Human1_3, new(-25, 54), 5, 3),
        new(EHuman.Human2_1, new(-47, 91), 7, 10),
        new(EHuman.Human2_2, new(-30, 103), 8, 8),
        new(EHuman.HumanFlying, new(-21, 117), 7, 5),
        new(EHuman.Human2_3, new(-66, 114), 7, 5),
        new(EHuman.Human2_4, new(-23, 135), 6, 4),
        new(EHuman.Human2_2p, new(-55, 135), 6, 2),
        new(EHuman.HumanCrystal, new(-70, 132), 4, 2),
        new(EHuman.Human3_1, new(-47, 176), 6, 9),
        new(EHuman.Human3_2, new(-34, 197), 6, 8),
        new(EHuman.Human3_3, new(-66, 191), 6.5f, 5),
        new(EHuman.Human3_4, new(-17, 178), 6, 4),
        new(EHuman.Human3_5, new(-67, 208), 6, 3),
        new(EHuman.Human3_6, new(-13, 211), 5.5f, 3),
        new(EHuman.Human3_6p, new(-61, 223), 4.5f, 1),
        new(EHuman.Human3_6p_Fake, new(-47, 220), 5, 3),
        new(EHuman.Quest_Drone_1_1, new(-41, 193), 5, 0),
        new(EHuman.Quest_Drone_1_2, new(-27, 198), 5, 0),
        new(EHuman.Quest_Drone_1_3, new(-44, 221), 5, 0),
        new(EHuman.Quest_Drone_1_4, new(-59, 204), 5, 0),
        new(EHuman.Quest_Rocket_1_5_Astronaut, new(-40, 215), 5, 0),
        new(EHuman.Human_4_1p, new(-50, 258), 7, 6),
    ];

    // csharpier-ignore
    public static readonly Vector2[] Road = Outlines.Points(
        (-40, -20), (-41, -10), (-39.5f, 0), (-40, 10), (-40, 18), (-39, 28), (-40, 40), (-41, 50), (-39, 62),
        (-40, 72), (-40, 82), (-42.5f, 94), (-41.5f, 108), (-38, 122), (-38.5f, 138), (-40, 152)
    );

    /// <summary>Where the turf ends and the beach begins.</summary>
    // csharpier-ignore
    public static readonly Vector2[] Coast = Outlines.Points(
        (-40, -31), (-52, -29), (-60, -21), (-61, -8), (-56, 2), (-53, 10), (-57, 17), (-68, 23), (-73, 36),
        (-71, 52), (-61, 63), (-55, 72), (-60, 80), (-73, 87), (-79, 102), (-77, 120), (-78, 134), (-66, 144),
        (-57, 152), (-61, 160), (-74, 166), (-79, 182), (-78, 202), (-77, 220), (-64, 230), (-55, 238), (-57, 246),
        (-63, 256), (-61, 267), (-50, 272), (-38, 271), (-26, 272), (-18, 266), (-18, 254), (-23, 245), (-25, 238),
        (-16, 230), (-4, 220), (-2, 202), (-1, 184), (-6, 167), (-19, 160), (-23, 152), (-14, 144), (-3, 135),
        (-1, 118), (-2, 101), (-8, 87), (-21, 80), (-25, 72), (-19, 64), (-9, 53), (-8, 37), (-13, 24), (-23, 17),
        (-27, 10), (-24, 2), (-20, -8), (-21, -21), (-29, -29)
    );

    /// <summary>The middle of the ground where humans of a kind live.</summary>
    public static Vector2 Of(EHuman kind) => Haunts.First(haunt => haunt.Kind == kind).Center;
}
