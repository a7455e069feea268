/*
 * Makes the parts that show how far five upgrades have come. All calls Growing once per upgrade,
 * which builds a holder with a HeroUpgradeViewActivator and one inactive child per stage. A
 * child's mesh comes from a function that takes the stage number, from 0 to 2, and goes through
 * MeshCache. Only the engine has extra nodes, its flywheels. Beacon stands apart and is offered to
 * other code.
 */
using Content.Models;
using static Content.Hero.RobotPaint;

namespace Content.Hero;

/// <summary>What is bolted to the hull and grows with the upgrades, each in three stages.</summary>
internal static class RobotFittings
{
    /// <summary>
    /// The model functions rely on 2 being the last stage. With a fourth, Aerial would repeat its
    /// dish, while Eye and Armour would drop back to their earlier colours.
    /// </summary>
    private const int StageCount = 3;

    public static Mesh Beacon =>
        field ??= Rounds.Cylinder(0.14f, 0.2f, Iron, 6).At(0, -0.2f, 0) + Rounds.Dome(0.13f, Laser, 8).Glowing();

    /// <summary>
    /// Moved down by half of the hub's 0.22, so the origin is the middle of the hub, then turned so
    /// that the axle lies along x.
    /// </summary>
    private static Mesh Flywheel =>
        field ??= (Sweeps.Prism(0.14f, Brass, Outlines.Star(8, 0.4f, 0.3f)) + Rounds.Cylinder(0.13f, 0.22f, Iron, 6))
            .At(0, -0.11f, 0)
            .Turned(0, 0, 90)
            .Glossy();

    public static IEnumerable<ISceneNode> All(Material material) =>
        [
            Growing<NozzleUpgradeFx>(EUpgrade.AttackSpeed, Eye, material).At(0, 0.4f, 1.12f).Turned(-22, 0, 0),
            Growing<EngineUpgradeFx>(EUpgrade.RobotSpeed, Engine, material, Flywheels).At(0, 0, -1.3f),
            Growing<PipesUpgradeFx>(EUpgrade.AttackRadius, Aerial, material)
                .At(-0.62f, 0.85f, -0.72f)
                .Turned(-14, 0, 12),
            Growing<TrunkUpgradeFx>(EUpgrade.TrunkSize, Funnel, material).At(0, RobotHull.Deck, 0),
            Growing<WheelUpgradeFx>(EUpgrade.Laser, Armour, material).At(0, -0.45f, 0),
        ];

    /// <summary>
    /// Meshes are cached by upgrade and stage alone, so an upgrade must keep to one model: a second
    /// one under the same key would get the first one's mesh. Extras are called afresh for every
    /// stage, as a node can't be shared between parents.
    /// </summary>
    private static SceneObject Growing<TFx>(
        EUpgrade upgrade,
        Func<int, Mesh> model,
        Material material,
        Func<int, IEnumerable<ISceneNode>>? extras = null
    )
        where TFx : UpgradeFx, new() =>
        new SceneObject($"{upgrade}")
            .With(new HeroUpgradeViewActivator { Type = upgrade })
            .Holding(
                Enumerable
                    .Range(0, StageCount)
                    .Select(stage =>
                        MeshCache
                            .Get((upgrade, stage), () => model(stage))
                            .ToObject($"Stage {stage}", material: material)
                            .With(new TFx())
                            .Holding(extras?.Invoke(stage) ?? [])
                            .Inactive()
                    )
            );

    /// <summary>
    /// Modelled looking up along y, then turned to look along +z. Later stages are 8 and 16 percent
    /// larger and gain a pair of sights, one on either side.
    /// </summary>
    private static Mesh Eye(int stage)
    {
        var iris = stage == 2 ? Color.Hex(0xff6bd8) : Plasma;
        var eye =
            Rounds
                .Lathe(stage == 0 ? Iron : Brass, 16, (0.6f, -0.2f), (0.58f, 0.14f), (0.48f, 0.2f), (0.44f, 0.1f))
                .Glossy()
            + Rounds.Dome(0.47f, Soot, 14).Scaled(1, 0.4f, 1).At(0, 0.08f, 0).Glossy()
            + Rounds.Dome(0.31f, iris, 12).Scaled(1, 0.5f, 1).At(0, 0.2f, 0).Glowing()
            + Rounds.Ball(0.09f, Color.White, 6).At(0.1f, 0.33f, -0.11f).Glowing();
        var sight = Rounds.Cylinder(0.17f, 0.3f, Iron, 8).At(0, -0.3f, 0) + Rounds.Dome(0.12f, iris, 8).Glowing();
        if (stage > 0)
            eye += sight.At(0.68f, 0, 0.24f).Mirrored();
        return eye.Turned(90, 0, 0).Scaled(1 + 0.08f * stage);
    }

    /// <summary>
    /// Has one jet more than the stage number, with flames 0.3, 0.5 and 0.7 long. The row is
    /// centred, so at stage 2 the jets reach 0.48 + 0.27 = 0.75 from the middle, just inside the
    /// half width of 0.775.
    /// </summary>
    private static Mesh Engine(int stage)
    {
        var jet =
            Rounds.Lathe(Steel, 8, (0.14f, 0), (0.2f, 0.2f), (0.27f, 0.55f), (0.2f, 0.55f), (0.17f, 0.4f)).Glossy()
            + Rounds.Cone(0.19f, 0.3f + 0.2f * stage, Plasma, 6).At(0, 0.42f, 0).Glowing();
        var width = EngineWidth(stage);
        return Blocks.BevelledBox(width, 0.85f, 0.6f, Iron, 0.16f).At(0, -0.4f, 0).Glossy()
            + Blocks.Box(width - 0.3f, 0.06f, 0.08f, Orange).Row(2, 0, 0, 0.16f).At(0, 0.44f, -0.08f)
            + jet.Turned(-80, 0, 0).At(0, 0, -0.2f).Row(stage + 1, 0.48f, 0, 0);
    }

    /// <summary>
    /// Shared with Flywheels, so the wheels stay 0.08 outside the casing as it widens: 0.505 from
    /// the middle at stage 0 and 0.855 at stage 2.
    /// </summary>
    private static float EngineWidth(int stage) => 0.85f + 0.35f * stage;

    private static IEnumerable<ISceneNode> Flywheels(int stage) =>
        from side in (int[])[-1, 1]
        select Flywheel.ToObject("Flywheel").At(side * (EngineWidth(stage) / 2 + 0.08f), 0.1f, -0.1f).With(new Wheel());

    private static Mesh Aerial(int stage)
    {
        // The bulb or dish sits at this height, the top of the mast. The two rings of stage 1, at
        // 0.57 and 0.79, stay below its 1.1.
        var height = 0.95f + 0.15f * stage;
        var mast = Rounds.Cone(0.16f, 0.08f, 0.25f, Iron, 6) + Rounds.Cylinder(0.045f, height, Iron, 5);
        var bulb = Rounds.Ball(0.15f, Laser, 7).Glowing(0.7f);
        var dish =
            Rounds.Lathe(Enamel, 10, (0, 0), (0.3f, 0.06f), (0.52f, 0.24f)).TwoSided().Glossy() + bulb.At(0, 0.25f, 0);
        return mast
            + stage switch
            {
                0 => bulb.At(0, height, 0),
                1 => bulb.At(0, height, 0)
                    + Rounds.Torus(0.22f, 0.05f, Brass, 8, 4).Row(2, 0, 0.22f, 0).At(0, 0.68f, 0),
                _ => dish.Turned(40, -40, 0).At(0, height, 0),
            };
    }

    /// <summary>
    /// Around applies to the small light alone, not to the brass ring: four lights at stage 1 and
    /// eight at stage 2.
    /// </summary>
    private static Mesh Funnel(int stage) =>
        stage == 0
            ? Rounds.Torus(0.93f, 0.07f, Orange, 18, 4).At(0, -0.3f, 0)
            : Rounds.Torus(0.92f, 0.06f + 0.05f * stage, Brass, 18, 5).At(0, -0.16f, 0).Glossy()
                + Rounds.Ball(0.1f, Plasma, 5).At(0, -0.12f, 0.95f + 0.06f * stage).Glowing().Around(4 * stage);

    private static Mesh Armour(int stage)
    {
        var plate = Blocks.BevelledBox(
            0.5f + 0.14f * stage,
            0.3f + 0.16f * stage,
            0.18f,
            stage == 2 ? Brass : Steel,
            0.07f
        );
        // The spike joins the plate before the plate is moved and repeated, so each of the eight
        // copies carries one.
        if (stage == 2)
            plate += Rounds.Cone(0.13f, 0.34f, Enamel, 6).Turned(90, 0, 0).At(0, 0.3f, 0.05f);
        return plate.At(0, -0.14f - 0.1f * stage, 1.36f + 0.04f * stage).Glossy().Around(stage == 0 ? 2 : 8);
    }
}
