/*
 * Shows trails of arrows to two made-up targets on the platform and checks them from the outside,
 * through the arrows found in the scene. ShowPath or Hide is called first, then the game steps,
 * and only then does Arrows read the positions. Flat drops their height, so that all distances are
 * measured on the ground.
 */
namespace Game.Tests;

public sealed class PathTrailTests
{
    [Fact]
    public void The_renderer_leads_to_the_target_of_the_kind_asked_for_and_takes_its_arrows_up_when_hidden()
    {
        using var game = Meadow.Start();
        var platform = Scenes.Find("Platform")!;
        // The targets lie 30 and 20 from the origin, so one arrow every two units gives the 15 and
        // 10 expected below.
        var (unload, map) = (new SceneObject("To Unload").At(30, 0, 0), new SceneObject("To Map").At(0, 0, -20));
        var renderer = new PlatformPathRenderer
        {
            TutorialTargets = [new(ETutorialHint.ToUnload, unload.Transform), new(ETutorialHint.ToMap, map.Transform)],
        };
        new SceneObject("Trail").Holding(unload, map).With(renderer).Under(platform);
        platform.Get<SceneContext>().Container.Inject(renderer);

        renderer.ShowPath(ETutorialHint.ToUnload);
        game.Step(2);
        AssertTrail(ETutorialHint.ToUnload, unload.Transform.Position, 15);

        // Another kind moves the whole trail at once, without waiting for the next look at the way.
        renderer.ShowPath(ETutorialHint.ToMap);
        game.Step();
        AssertTrail(ETutorialHint.ToMap, map.Transform.Position, 10);

        renderer.Hide();
        game.Step(2);
        Assert.Empty(Arrows());
        Assert.False(renderer.IsActive(ETutorialHint.ToMap));
        // TutorialTargets has no entry for ToUpgrade, and a kind without a target throws.
        Assert.Throws<InvalidOperationException>(() => renderer.ShowPath(ETutorialHint.ToUpgrade));

        void AssertTrail(ETutorialHint kind, Vector3 target, int spacedEveryTwo)
        {
            Assert.True(renderer.IsActive(kind));
            var arrows = Arrows();
            // One more is allowed for the arrow at the other end: 30 / 2 = 15 gaps have 16 ends.
            Assert.InRange(arrows.Count, spacedEveryTwo, spacedEveryTwo + 1);
            Assert.Contains(arrows, arrow => Vector2.Distance(Flat(arrow), Flat(target)) < 0.01f);
            Assert.All(arrows, arrow =>
                Assert.True(Vector2.Distance(Flat(arrow), Vector2.Zero) <= Flat(target).Length() + 0.01f)
            );
        }
    }

    /// <summary>
    /// Inactive arrows are left out, so one that is switched off counts as taken up.
    /// </summary>
    private static List<Vector3> Arrows() =>
        [
            .. Scenes
                .FindAll<PathArrow>()
                .Where(arrow => arrow.Object.ActiveInHierarchy)
                .Select(arrow => arrow.Transform.Position),
        ];

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
