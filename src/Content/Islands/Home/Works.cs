/*
 * Lays the industrial strip between the works gate at z = 152 and the harbour gate at z = 238. Lay
 * covers the ground with slabs first, choosing their colour through IsPaved and IsYard, then draws
 * the streets and puts up the buildings. LayPlant, LayRailway and LayClutter add pieces at fixed
 * places, and the random scattering comes last, to fill what ground is left. The Landscape passed
 * in holds all the results; the fields here are only constants.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>Concrete, pipes and chimneys, and the launch pad at the far end.</summary>
internal static class Works
{
    private static readonly Color Scrub = Color.Hex(0x98c860);
    private static readonly Color Asphalt = Color.Hex(0x6c7599);

    /// <summary>
    /// Ground left without slabs. A lawn wins over a yard where they overlap: (-57.5, 186) is in
    /// the third lawn and also in the yard round the hall at (-50, 189), and gets no slab of either
    /// colour.
    /// </summary>
    private static readonly Footprint[] Lawns =
    [
        Footprint.Box(new(-52.5f, 159), 15, 12),
        Footprint.Box(new(-27, 189.5f), 12, 6),
        Footprint.Box(new(-60, 186), 6, 6),
        Footprint.Box(new(-16.5f, 189), 9, 6),
        Footprint.Box(new(-60, 205.5f), 6, 6),
        Footprint.Box(new(-18, 220), 9, 12),
    ];

    public static void Lay(Landscape land)
    {
        land.BeginRegion(Scrub, north: Places.HarbourGate.Y);
        // The two calls split the paved ground by IsYard, so no point is accepted by both. Keep
        // the tests opposite, or slabs will overlap or leave holes.
        land.Slabs(Color.Hex(0xe2dbd0), 3, at => IsPaved(land, at) && !IsYard(at));
        land.Slabs(Color.Hex(0xe8b48c), 3, at => IsPaved(land, at) && IsYard(at));
        // Takes over where Places.Road ends and runs straight to the harbour gate. Places.OnStreet
        // assumes this same straight line when it works out where givers stand, so bending the
        // street means changing that too.
        Street(land, new(-40, 152), new(-40, 238));
        // The side streets start 2.4 from x = -40, half the street's width of 4.8, so they meet
        // its edge and their dashes do not run into its own.
        Street(land, new(-42.4f, 176), new(-68, 176));
        Street(land, new(-37.6f, 196), new(-12, 196));
        land.Erect(BlackMarket.Walls, Places.BlackMarket);
        land.Erect(LaunchPad.Walls, Places.Rocket);
        land.Put(LaunchPad.Antenna, LaunchPad.AntennaPlace);
        // The solid block and the mesh each state the 5 by 2.4 size, so change both together.
        land.Put(Piece.Block(5, 2.4f, BevelledBox(5, 0.3f, 2.4f, Steel)), Places.ControlPanelPlinth);
        LayPlant(land);
        LayRailway(land);
        LayClutter(land);

        land.Fringe(Plants.Pine, Stones.Boulder(Steel), Plants.Pine);
        land.Sow(3.5f, Plants.Pine, Plants.Birch);
        land.Furnish(
            6,
            WorksPieces.Drums,
            WorksPieces.Generator,
            WorksPieces.Container(Teal),
            WorksPieces.Container(Orange),
            WorksPieces.Forklift
        );
        land.Strew(9, Breakables.Crate, Breakables.Drum, Breakables.TrafficCone);
        land.Furnish(11, WorksPieces.Manhole, Wreckage.LooseCog);
        land.Furnish(4, Plants.Tuft(Scrub), Plants.Tuft(Leaf), Stones.Pebbles(Steel));
        land.Meadow(Scrub, Yellow);
    }

    /// <summary>
    /// A point on a lawn's very edge counts as lawn, because IsWithin accepts a distance of exactly
    /// 0.
    /// </summary>
    private static bool IsPaved(Landscape land, Vector2 at) =>
        land.Shore.IsInland(at, 5.5f) && !Array.Exists(Lawns, lawn => lawn.IsWithin(0, at));

    /// <summary>Brick-red slabs set off the launch site and the ground about the halls.</summary>
    private static bool IsYard(Vector2 at) =>
        at
            is { X: > -38 and < -25, Y: > 204 and < 219 }
                or { X: > -58 and < -42, Y: > 183 and < 195 }
                or { X: > -38 and < -22, Y: > 174 and < 186 };

    private static void LayRailway(Landscape land)
    {
        // The bed is 30 long about x = -59, so it runs from -74 to -44 and stops 1.6 short of the
        // main street's edge. Fifteen lengths of track at a step of 2 fill the same 30.
        const float Z = 199;
        land.Paint(Paving.Tile(30, 3, Stone.Darker(0.1f)).At(-59, 0, Z), 3);
        land.Add(WorksPieces.Track.Row(15, 2, 0, 0).At(-59, 0, Z));
        land.KeepBare(Footprint.Box(new(-59, Z), 30, 3));
        land.Put(WorksPieces.TankWagon(Red), -47.5f, Z);
        land.Put(WorksPieces.TankWagon(Teal), -52.5f, Z);
        land.Put(WorksPieces.TankWagon(Yellow), -69, Z);
    }

    private static void LayPlant(Landscape land)
    {
        land.Put(WorksPieces.Factory(Brick, Iron), -30.8f, 180);
        land.Put(WorksPieces.Factory(Blue.Lighter(0.3f), Steel), -50, 189);
        land.Put(WorksPieces.Factory(Brick, Teal), -49.5f, 230.4f);
        land.Put(WorksPieces.Tank(Red), -47.5f, 168.5f);
        land.Put(WorksPieces.Tank(Blue), -53, 213.5f);
        land.Put(WorksPieces.Tank(Yellow), -57.8f, 212);
        land.Put(WorksPieces.GasHolder, -23, 187);
        land.Put(WorksPieces.GasHolder, -32.5f, 229);
        land.Put(WorksPieces.ContainerStack, -23.5f, 167.5f);
        land.Put(WorksPieces.ContainerStack, -21.5f, 206, 90);
        land.Put(WorksPieces.PipeBridge, -40, 172);
        land.Put(WorksPieces.PipeBridge, -40, 226);
        land.Fence(Fencing.Pipes, (-55, 184), (-62, 182), (-72, 182));
        land.Fence(Fencing.Pipes, (-33, 184.6f), (-25, 184.6f));
        foreach (var at in Outlines.Points((-26, 181.5f), (-55, 190.5f)))
        {
            land.Put(WorksPieces.Chimney, at);
            // The smoke is passed as a function, so it is made when called and not while the land
            // is laid. Each turn of the loop has its own variable, so each function keeps its own
            // chimney's place; at.Y is the z here.
            land.Prop(() => Ambience.Smoke(Hull, 1.3f).At(at.X, WorksPieces.ChimneyHeight, at.Y));
        }
    }

    private static void LayClutter(Landscape land)
    {
        // The lights alternate sides at 3.6 from the middle of the street, which leaves 1.2
        // between them and the asphalt.
        foreach (var at in Outlines.Points((-36.4f, 157), (-43.6f, 188), (-36.4f, 202), (-43.6f, 214), (-36.4f, 233)))
            land.Put(WorksPieces.Floodlight, at);
        land.Put(WorksPieces.Forklift, -34, 174, 10);
        land.Put(WorksPieces.Drums, -50.6f, 164.4f);
        land.Put(WorksPieces.Generator, -52, 208.6f);
        land.Leave(
            Breakables.TrafficCone,
            (-37, 178),
            (-37, 180),
            (-37, 182),
            (-43.4f, 197),
            (-43.4f, 201),
            (-36.6f, 216)
        );
        land.Leave(Breakables.Crate, (-28.4f, 166), (-28, 164.4f), (-45, 192.8f), (-35, 221));
    }

    private static void Street(Landscape land, Vector2 from, Vector2 to)
    {
        land.Road(4.8f, Asphalt, from, to);
        // Rounding down keeps the dashes inside the street: 86 units give 26 dashes, which cover
        // 81.5 from first to last and leave 2.25 bare at each end.
        var dashes = Paving.Tile(0.22f, 1.5f, Hull).Row((int)(Vector2.Distance(from, to) / 3.2f), 0, 0, 3.2f);
        // The row runs along z, the axis that YawOf turns to a direction, so it needs no quarter
        // turn as a fence does.
        land.Paint(dashes.Turned(0, Footprint.YawOf(to - from), 0).At(((from + to) / 2).x0y()), 5);
    }
}
