/*
 * Builds the arrows that lead the player to quests, cargo and rewards, and the chevron for the
 * trail on the ground. Compass does the shared work: it makes a hidden needle with a distance
 * label, then lets the caller's function wrap that needle in the behaviour that drives it.
 * OfHomeIsland joins three such arrows with the places they need, and OfBattlePass makes a fourth
 * by itself. The four heights all differ, so arrows that overlap don't share a plane.
 */
using Content.Islands;
using Content.Models;
using static Game.ETutorialPathStage;

namespace Content.Quests;

/// <summary>The arrows that circle the robot, each in its own colour and at its own distance.</summary>
internal static class Compasses
{
    /// <summary>
    /// The tip is at +y, which Prism lays along +z, so an unturned needle points forwards.
    /// </summary>
    private static readonly Vector2[] Outline = Outlines.Points(
        (0, 1.1f),
        (1, -0.05f),
        (0.4f, -0.05f),
        (0.4f, -0.85f),
        (-0.4f, -0.85f),
        (-0.4f, -0.05f),
        (-1, -0.05f)
    );

    /// <summary>The places that these point at are all on the first island.</summary>
    public static SceneObject OfHomeIsland()
    {
        // Stage names don't follow quest numbers: Quest2_2 leads to Quest_3 and Quest2_3 to
        // Quest_6. Each quest's target is the first quarry that Campaign lists for it, so change
        // the two together.
        var stages = new Dictionary<ETutorialPathStage, Vector2>
        {
            [TutorialHumans] = Places.Of(EHuman.HumanTutorial),
            [UnloadBuilding] = Places.Unload,
            [Quest1_1] = Places.Givers[EQuest.Quest_1],
            [Quest1_1_Target] = Places.Of(EHuman.Human1_1),
            [Quest1_2] = Places.Givers[EQuest.Quest_1_2],
            [Quest1_2_Target] = Places.Of(EHuman.Human1_2),
            [Quest2_1] = Places.Givers[EQuest.Quest_2],
            [Quest2_1_Target] = Places.Of(EHuman.Human2_1),
            [Quest2_2] = Places.Givers[EQuest.Quest_3],
            [Quest2_2_Target] = Places.Of(EHuman.HumanFlying),
            [Quest2_3] = Places.Givers[EQuest.Quest_6],
            [Quest2_3_Target] = Places.Of(EHuman.Human2_2),
        };
        var home = new SceneObject("Home").At(Places.Unload.x0y());
        // Made beforehand because it is used twice: TutorialPath gets it as its renderer, and the
        // arrow's object holds it as a child.
        var stroke = Stroke();
        return new SceneObject("Arrows").Holding(
            home,
            Compass("Tutorial", Color.White, null, 0.3f, needle => new TutorialPath
                {
                    Needle = needle,
                    Stages = new(stages),
                    PathRenderer = stroke,
                })
                .Holding(stroke.Object),
            // It often points the same way as the tutorial's, and then lies on top of it.
            Compass("Reward", Color.White, null, 0.34f, needle => new ArrowToQuest
            {
                Needle = needle,
                CompleteColor = Palette.Go,
            }),
            Compass("Home", Palette.Info, Sprites.Cargo, 0.2f, needle => new ArrowToHome
            {
                Needle = needle,
                Targets = [home.Transform],
            })
        );
    }

    public static SceneObject OfBattlePass() =>
        Compass("Battle Pass", Palette.Gem, Sprites.PassPoint, 0.25f, needle => new ArrowToBattlePassValue
        {
            Needle = needle,
        });

    /// <summary>An arrow of the trail on the ground.</summary>
    public static PathArrow TrailArrow()
    {
        // The tip is at (0, -0.45) and the arms trail towards +z, so this chevron points along -z,
        // opposite to the needles.
        var chevron = MeshCache.Get(0, () =>
            Sweeps.Patch(
                Color.White,
                Outlines.Points((0, -0.45f), (0.65f, 0.15f), (0.65f, 0.55f), (0, 0), (-0.65f, 0.55f), (-0.65f, 0.15f))
            )
        );
        return chevron.ToObject("Path Arrow", material: Material.Unlit(Color.White)).Object.Add(new PathArrow());
    }

    private static SceneObject Compass(
        string name,
        Color color,
        Sprite? icon,
        float height,
        Func<ArrowNeedle, WorldArrow> create
    )
    {
        // The ink copy is wider and longer, leaving a dark rim: its tip reaches 1.1 * 1.22 = 1.34.
        // Raising the coloured arrow by 0.06 puts its top at 0.26, above the ink's 0.2; level tops
        // would flicker.
        var mesh =
            Sweeps.Prism(0.2f, color, Outline).Glowing(0.6f).At(0, 0.06f, 0)
            + Sweeps.Prism(0.2f, Palette.Ink, Outline).Scaled(1.25f, 1, 1.22f);
        var caption = Kit.Row(Kit.Label("", 40).As(out var distance)).Spaced(6);
        if (icon is not null)
            caption.Holding(Kit.Icon(icon, 52));
        var arrow = mesh.Scaled(icon is null ? 0.8f : 0.6f).ToObject("Arrow");
        // The offset along z makes the needle swing round in a circle when its parent turns.
        // Arrows with an icon are smaller and circle closer in, at 4.4 instead of 6.
        var needle = new SceneObject("Needle")
            .At(0, height, icon is null ? 6 : 4.4f)
            .Holding(arrow.Object, Kit.WorldLabel("Distance", LabelRank.Arrow, caption.Pinned(Anchor.Center, 0, 76)))
            .Inactive();
        // The behaviour goes on the parent, since the needle itself starts inactive.
        return new SceneObject($"{name} Arrow").Holding(needle).With(create(new(needle, distance, arrow)));
    }

    /// <summary>A dashed stroke on the ground, from the robot's feet towards where the arrow points.</summary>
    private static LineRenderer Stroke()
    {
        // Local positions let the stroke turn with the arrow that holds it. It ends at 4.6, short
        // of the needle's tail at about 6 - 0.85 * 1.22 * 0.8 = 5.17.
        var line = new LineRenderer
        {
            Positions = [new(0, 0.08f, 1.6f), new(0, 0.08f, 4.6f)],
            UsesWorldSpace = false,
            Width = 0.35f,
            LiesLevel = true,
            Gradient = new(Palette.Gold),
            SharedMaterial = new Material { Pattern = LinePattern.Dashes, Shading = Shading.Unlit },
        };
        new SceneObject("Path").Add(line).Inactive();
        return line;
    }
}
