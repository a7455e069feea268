/*
 * Models a glasshouse farm in two parts. The footing is a still piece for the landscape, while
 * everything on it is one separate renderer, which the farm component receives so that it can
 * change the look of the house without touching the ground. Build also makes a store bar and a
 * hovering exclamation mark, places them in the plot and hands the same instances to the
 * component.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>A glasshouse where drumsticks grow in rows. Nobody asks how.</summary>
internal static class MeatFarm
{
    private static readonly Color Glass = Color.Hex(0xa8ecf0);

    /// <summary>Only the footing: what stands on it is grey until the farm is unlocked.</summary>
    public static Piece Walls => Piece.Block(7, 4, BevelledBox(7, 0.4f, 4, Stone));

    /// <summary>
    /// The final shift adds 0.4, the thickness of the footing, so the house stands on it. The ribs
    /// are a little thicker than the glass and 1.08 apart, which puts the outer two at 2.16, right
    /// at the ends of the 4.3 long barrel. Drumstick and tuft are joined before Row, so each of the
    /// six plants has both.
    /// </summary>
    private static Mesh House =>
        field ??= (
            Box(4.4f, 1.6f, 2.4f, Red).Grounded().At(-1, 0, 0.7f)
            + (Timber(1.25f, 4.3f, Glass, 10).Flat().Glossy() + Timber(1.32f, 0.16f, Hull, 10).Row(5, 1.08f, 0, 0)).At(
                -1,
                1.7f,
                0.7f
            )
            + (
                Cylinder(1.05f, 3.2f, Hull, 12).Grounded()
                + Cylinder(1.09f, 0.7f, Red, 12).At(0, 1.8f, 0)
                + Dome(1.1f, Red, 12).At(0, 3.2f, 0)
            )
                .Glossy(0.6f)
                .At(2.3f, 0, 0.7f)
            + Box(6.4f, 0.35f, 1.1f, Soil).At(0, 0, -1.25f)
            + (
                Emblems.Meat.Turned(0, 0, -40).Scaled(0.5f).At(0, 0.9f, 0)
                + Plants.Tuft(Leaf).Mesh.Scaled(2.2f, 1, 2.2f).At(0, 0.3f, 0)
            )
                .Row(6, 1.05f, 0, 0)
                .At(0, 0, -1.25f)
            + Emblems.Meat.Scaled(1.25f).At(-1, 4.3f, 0.7f)
        ).At(Frontage.Behind + Vector3.Up * 0.4f);

    public static SceneObject Build()
    {
        var house = House.ToObject("House", Shadow.Still);
        // Floats over the silo, which the house puts at x 2.3 and z 0.7 + 4.6 = 5.3. Its dome ends
        // at 4.7, well below 6.2, so move both together.
        var exclamation = Ambience.Hovering(Emblems.Exclamation).At(2.3f, 6.2f, 5.3f);
        // The out variable is the moving part of the bar. It goes to Progress below, while the
        // whole label goes to Basement.
        var store = Kit.WorldLabel(
            "Store",
            LabelRank.Building,
            Kit.Bar(220, 44, Red, out var fill).Holding(Kit.Icon(Sprites.Meat, 70).CenteredOn(Anchor.Left, -10))
        );
        return Frontage
            .At("Meat Farm", Places.MeatFarm, Red, out var zone, out var buttonPoint)
            .Holding(house, exclamation, store.At(0, 3, 3.7f))
            .With(
                new BuildingFarm
                {
                    Type = EBuilding.Farm,
                    Zone = zone,
                    EnterButtonPoint = buttonPoint,
                    MeshRenderer = house,
                    Basement = store.Object,
                    Progress = fill,
                    FullOilColor = Yellow,
                    Exclamation = exclamation,
                }
            );
    }
}
