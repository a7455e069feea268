using Content.Models;

namespace Content.Islands;

/// <summary>The ground of a building: where it is, and the zone that notices the robot.</summary>
public static class Plot
{
    public const float Radius = 2.2f;

    /// <summary>
    /// An object at a place, ready for its building:
    /// <c>Plot.At("Shop", place, out var zone).With(new BuildingBase { Type = EBuilding.Shop, Zone = zone })</c>.
    /// </summary>
    public static SceneObject At(string name, Vector2 place, out Zone zone, float radius = Radius)
    {
        // The robot's own body reaches in well before its middle does.
        var trigger = new CapsuleCollider
        {
            IsTrigger = true,
            Radius = radius - 0.6f,
            Height = 12,
        };
        zone = new SceneObject("Zone").With(trigger).Add(new Zone());
        return new SceneObject(name).At(place.x0y()).Holding(zone);
    }

    /// <summary>The mark on the ground that shows where to stand. It breathes, so that it catches the eye.</summary>
    public static MeshRenderer Pad(Color color, float radius = Radius) =>
        MeshCache
            .Get((color, radius), () =>
                Rounds.Disc(radius - 0.2f, color with { A = 0.8f }, 28)
                + Rounds.Ring(radius - 0.2f, radius, Color.White, 28)
                + Rounds.Ring(radius - 0.75f, radius - 0.62f, Color.White with { A = 0.55f }, 28)
            )
            .ToObject("Pad", material: Material.Translucent(Color.White))
            .At(0, 0.1f, 0)
            .With(new CustomShaderTime());
}
