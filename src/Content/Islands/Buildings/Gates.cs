/*
 * Builds the four gates that close the way between regions: one for the tutorial and three that
 * ask for a level. Each goes through one shared routine that makes the zone, the leaf and the
 * notice, then receives its own door component wired to those parts. The level doors are also
 * grouped by level for the unlocker, which works on the same instances that stand in the scene.
 * The posts are separate still pieces, and their spacing is shared with the navigation door.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The gates between the first island's regions.</summary>
internal static class Gates
{
    public const float Width = 6;
    private const float Height = 3.3f;
    /// <summary>
    /// Half the opening plus half of a post's 1.6 footprint, 3 + 0.8 = 3.8, so the inner side of
    /// each footprint lies right at the edge of the opening. A change to the footprint in Post
    /// needs a change here.
    /// </summary>
    private const float ToPost = Width / 2 + 0.8f;

    /// <summary>Where a gate's two posts stand, west and east of it.</summary>
    public static (Vector2 West, Vector2 East) Between(Vector2 gate) =>
        (gate - ToPost * Vector2.UnitX, gate + ToPost * Vector2.UnitX);

    public static Piece Post(Color masonry, Color lamp) =>
        Piece.Block(
            1.6f,
            1.6f,
            BevelledBox(1.8f, 0.7f, 1.8f, masonry.Darker(0.15f))
                + BevelledBox(1.5f, 3.7f, 1.5f, masonry, 0.15f).Grounded()
                + BevelledBox(1.9f, 0.4f, 1.9f, masonry.Lighter(0.2f)).At(0, 3.6f, 0)
                + Ball(0.5f, lamp, 8).Glossy().Glowing(0.6f).At(0, 4.4f, 0)
        );

    public static SceneObject Build()
    {
        // Made once and kept, because the scene and the unlocker's lookup must hold the same
        // doors. The tutorial gate stays out of the lookup: it is another type and has no level.
        BuildingDoor[] doors =
        [
            LevelGate(2, Places.FarmlandGate, Teal),
            LevelGate(3, Places.WorksGate, Iron),
            LevelGate(4, Places.HarbourGate, Blue),
        ];
        return new SceneObject("Gates")
            .Holding([TutorialGate(), .. doors])
            .With(
                new BuildingDoorUnlocker
                {
                    Doors = doors.ToLookup(door => door.NeededLevel),
                    Camera = ECamera.Door_Level2,
                }
            );
    }

    private static BuildingTutorDoor TutorialGate() =>
        Gate("Tutorial Gate", Places.TutorialGate, Leaf(Wood, Padlock), out var zone, out var leaf, out var label)
            .Add(
                new BuildingTutorDoor
                {
                    Type = EBuilding.Door,
                    Zone = zone,
                    Door = leaf,
                    Label = label,
                    CameraType = ECamera.Door_Tutor,
                    Delay = 0.8f,
                }
            );

    /// <summary>
    /// The level sets both the stars on the leaf and NeededLevel, so the two agree. Four stars 1.4
    /// apart span about 5.6 of the leaf's 6; a fifth would stick out at the sides.
    /// </summary>
    private static BuildingDoor LevelGate(int level, Vector2 place, Color color) =>
        Gate($"Level {level} Gate", place, Leaf(color, Stars(level)), out var zone, out var leaf, out var label)
            .Add(
                new BuildingDoor
                {
                    Type = EBuilding.Door,
                    Zone = zone,
                    Door = leaf,
                    Label = label,
                    NeededLevel = level,
                }
            );

    private static SceneObject Gate(
        string name,
        Vector2 place,
        Mesh model,
        out Zone zone,
        out Transform leaf,
        out Label label
    )
    {
        // Half a unit wider than the opening on each side, so it reaches into the posts and leaves
        // no gap. It spans heights 0 to 4, above the 3.3 of the boards.
        var solid = new BoxCollider { Size = new Vector3(Width + 1, 4, 0.6f), Center = Vector3.Up * 2 };
        var (west, east) = Between(place);
        // The leaf is placed relative to the plot, but the navigation door gets its posts as
        // positions on the map, since Between starts from the gate's own place.
        leaf = model.ToObject("Leaf", Shadow.Still).With(solid, new NavigationDoor(west, east)).Transform;
        // Starts empty and at scale zero, so the notice stays out of sight until something scales
        // it up.
        label = Kit.Label("", 34).Within(320, 96).Scaled(0);
        label.Wraps = true;
        return Plot.At(name, place, out zone, radius: 5)
            .Holding(leaf, Kit.WorldLabel("Notice", LabelRank.Building, label).At(0, 6.6f, 0));
    }

    /// <summary>
    /// The cache key is the colour alone and leaves the badge out, so each gate needs a colour of
    /// its own; the four here pass Wood, Teal, Iron and Blue. Six boards of Width / 6 fill the
    /// opening exactly.
    /// </summary>
    private static Mesh Leaf(Color color, Mesh badge) =>
        MeshCache.Get(color, () =>
            BevelledBox(Width / 6, Height, 0.45f, color, 0.08f).Row(6, Width / 6, 0, 0).Grounded()
            + Hazard(Width, 0.35f, 0.6f, 10, Yellow, Soot).At(0, Height - 0.2f, 0)
            + Box(Width, 0.3f, 0.6f, Steel).At(0, 0.35f, 0)
            + badge.At(0, 1.9f, -0.35f)
        );

    /// <summary>As many stars as the level that opens it.</summary>
    private static Mesh Stars(int count) =>
        Extrusion(0.25f, Yellow, Outlines.Star(5, 0.72f, 0.36f)).Glowing(0.7f).Row(count, 1.4f, 0, 0);

    private static Mesh Padlock =>
        field ??=
            BevelledBox(1.3f, 1, 0.35f, Yellow).Glowing(0.5f).At(0, -0.8f, 0)
            + Torus(0.4f, 0.12f, Hull, 10, 4).Turned(90, 0, 0).At(0, 0.3f, 0)
            + Wheel(0.16f, 0.4f, Iron, 6).At(0, -0.3f, 0);
}
