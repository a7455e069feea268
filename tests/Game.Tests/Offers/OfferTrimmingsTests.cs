/*
 * Checks three small pieces that dress up the offers: product cards that follow the state of the
 * pass, the opening animation of the pass screen, and a target that wanders around its place. Each
 * test builds its own scene on a bare stage, without the whole game. Time moves only when the
 * stage is run, so the animations are sampled at chosen moments.
 */
namespace Game.Tests;

public sealed class OfferTrimmingsTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly GameProfile _profile = SampleProfiles.New();

    public void Dispose() => _stage.Dispose();

    private BionicPass Pass => _profile.PromoOfferProfile.BionicPass;

    [Fact]
    public void Pass_products_show_while_the_event_runs_and_the_compass_until_it_is_owned()
    {
        var (compass, premium) = (new SceneObject("Compass"), new SceneObject("Premium"));
        // Both cards watch the same profile and differ in IsCompass alone, which is what makes one
        // of them go away once the compass is owned.
        _stage.Install(
            binder => binder.Instance(_profile),
            new SceneObject("Compass Card")
                .With(new IAPBattlePassProductObserver { ObjectForHide = [compass], IsCompass = true })
                .Holding(compass),
            new SceneObject("Premium Card")
                .With(new IAPBattlePassProductObserver { ObjectForHide = [premium] })
                .Holding(premium)
        );
        (bool, bool) Shown() => (compass.ActiveSelf, premium.ActiveSelf);
        // The objects start out active, so being hidden already shows that the observers apply the
        // state on install, before any change.
        Assert.Equal((false, false), Shown());

        Pass.IsActive.Value = true;
        Assert.Equal((true, true), Shown());

        // Owning the compass hides its own card only; the premium card stays for as long as the
        // pass runs.
        Pass.IsBattlePassCompassActive.Value = true;
        Assert.Equal((false, true), Shown());

        Pass.IsExpired.Value = true;
        Pass.IsActive.Value = false;
        Assert.Equal((false, false), Shown());
    }

    [Fact]
    public void The_pass_emblem_flies_to_its_corner_before_the_content_fades_in()
    {
        var (emblem, glow) = (RectTransform.Create("Emblem"), RectTransform.Create("Glow"));
        var (intro, content) = (new CanvasGroup(), new CanvasGroup());
        // Kept inactive until everything is wired up, because the animation starts when the screen
        // is activated.
        var screen = new SceneObject("Pass")
            .Inactive()
            .With(
                new RireziZizarozOpenAnimation
                {
                    Target = emblem.RectTransform,
                    TargetFx = glow.RectTransform,
                    AnimationGroup = intro,
                    ContentGroup = content,
                    StartAnchorPos = new(0, -600),
                    StartScale = new(3, 3),
                    MiddleAnchorPos = Vector2.Zero,
                    EndAnchorPos = new(300, 700),
                    EndScale = new(0.5f, 0.5f),
                }
            )
            .Holding(
                emblem,
                glow,
                RectTransform.Create("Intro").Add(intro),
                RectTransform.Create("Content").Add(content)
            );
        _stage.Add(screen);

        screen.SetActive(true);
        _stage.Run(1.6f);
        // Halfway through, the emblem has come from 600 units below to within 31 units of the
        // middle, and the content must still be invisible.
        Assert.InRange(emblem.RectTransform.AnchoredPosition.Length(), 0, 31);
        Assert.Equal(0, content.Alpha);

        _stage.Run(1.6f);
        // After 3.2 seconds in all the animation is over, so the position and the alphas are
        // compared exactly; the scales get a tolerance.
        Assert.Equal(new Vector2(300, 700), emblem.RectTransform.AnchoredPosition);
        Assert.Equal((0.5f, 0.33f), (emblem.Transform.LocalScale.X, glow.Transform.LocalScale.X), Tolerance);
        Assert.Equal((1, 0), (content.Alpha, intro.Alpha));
    }

    [Fact]
    public void A_chased_target_wanders_within_its_radius_and_comes_back_until_it_is_disabled()
    {
        var target = new SceneObject("Target").At(100, 200, 5);
        var chase = new IKTargetChaseAnimation
        {
            Target = target.Transform,
            ChaseRadius = 40,
            ChaseDuration = 1,
        };
        _stage.Add(new SceneObject("Chaser").Holding(target).With(chase));

        // A leg lasts one second, so at 1.05 seconds the target has just turned back and is still
        // near its farthest point. The lower bound proves that it moved at all.
        _stage.Run(1.05f);
        var away = target.Transform.Position - new Vector3(100, 200, 5);
        Assert.InRange(away.AsVector2().Length(), 0.01f, 40);
        // The wandering is flat: depth must not change.
        Assert.Equal(0, away.Z);

        // Back at its place, and only just off on the next leg.
        _stage.Run(1);
        Assert.InRange((target.Transform.Position - new Vector3(100, 200, 5)).Length(), 0, 0.1f);

        // Disabling freezes the target where it is; it is not sent back to its place.
        chase.Enabled = false;
        var stopped = target.Transform.Position;
        _stage.Run(0.5f);
        Assert.Equal(stopped, target.Transform.Position);
    }

    /// <summary>
    /// Compares pairs item by item, each within 0.01: 0.333 passes for 0.33, 0.35 does not. No hash
    /// function is given, so it serves for comparing only and not as the comparer of a set or
    /// dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f
    );
}
