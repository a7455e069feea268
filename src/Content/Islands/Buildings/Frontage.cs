using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>What the buildings that can be entered have in common: a pad in front, and a name above.</summary>
internal static class Frontage
{
    /// <summary>From the middle of the pad to the middle of a building four units deep.</summary>
    public static readonly Vector3 Behind = new(0, 0, 4.6f);

    /// <summary>Stands a building's walls behind its place, and paves the place.</summary>
    public static void Erect(this Landscape land, Piece walls, Vector2 place)
    {
        land.Put(walls, place + Behind.xz());
        land.Paint(Disc(Plot.Radius + 0.25f, Iron, 28).At(place.x0y()), 6);
        land.KeepBare(Footprint.Circle(place, Plot.Radius + 0.5f));
        land.KeepClear(place + new Vector2(0, -1), Plot.Radius + 2.5f);
    }

    /// <summary>A plot with its pad, and its name written over the door.</summary>
    public static SceneObject At(string name, Vector2 place, Color color, out Zone zone, out Transform buttonPoint)
    {
        buttonPoint = new SceneObject("Button Point").At(0, 4, 2).Transform;
        var caption = Kit.WorldLabel("Name", LabelRank.Building, Kit.Label(name.ToUpperInvariant(), 34).Within(340));
        return Plot.At(name, place, out zone).Holding(Plot.Pad(color), buttonPoint, caption.At(0, 3, 2.3f));
    }

    /// <summary>A building with no rules beyond opening its screen.</summary>
    public static SceneObject Simple(EBuilding type, string name, Vector2 place, Color color) =>
        At(name, place, color, out var zone, out var buttonPoint)
            .With(
                new BuildingBase
                {
                    Type = type,
                    Zone = zone,
                    EnterButtonPoint = buttonPoint,
                }
            );
}
