/*
 * Checks particle effects on a stage of their own and coin flights in the whole game. The first
 * test spawns more effects than the pool holds and waits for them to come back; the second stops a
 * looping stream and watches for its report. The last one opens a window, starts two flights and
 * compares the places of their canvases in the list of visible ones.
 */
using Content.Effects;

namespace Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Effects_play_where_they_are_asked_for_and_return_to_a_pool_that_grows()
    {
        using var stage = new Stage();
        var pool = new PooledParticleFx.Pool
        {
            Type = EEffect.Bone,
            Template = new(BoneEffect.Build),
            InitialSize = 20,
            Group = "FX",
        };
        var spawner = stage
            .Install(binder =>
            {
                binder.Pool(pool);
                binder.Service<EffectsSpawner>();
            })
            .Resolve<IEffectsSpawner>();
        var place = new Vector3(30, 3, -8);

        // The first round asks for 21 effects from a pool of 20 and makes it grow by one. The
        // second must get along with those 21, which shows that finished effects are used again.
        for (var round = 0; round < 2; round++)
        {
            var effects = Enumerable.Range(0, 21).Select(_ => spawner.Spawn(place, EEffect.Bone)).ToList();
            // Particles appear only once the stage has stepped, so the counts below need this.
            stage.Step(2);
            Assert.Equal((21, 0), (pool.TotalCount, pool.IdleCount));
            Assert.All(effects, effect =>
                Assert.True(effect.PS.ParticleCount > 0 && Vector3.Distance(effect.PS.Bounds.Center, place) < 1)
            );

            stage.RunUntil(() => pool.IdleCount == 21, withinSeconds: 2);
            Assert.DoesNotContain(effects, effect => effect.Object.ActiveSelf);
        }
    }

    [Fact]
    public void A_stopped_stream_lets_its_particles_live_out_before_it_reports()
    {
        using var stage = new Stage();
        var smoke = stage.Place(
            new ParticleSystem
            {
                Loops = true,
                PlaysOnEnable = true,
                RateOverTime = 10,
                StartLifetime = 1,
            }
        );
        var reports = 0;
        smoke.Stopped.Subscribe(() => reports++);
        stage.Run(3);
        // Ten particles a second, each living one second, settle at about ten alive; one either
        // way allows for the timing of the steps.
        Assert.InRange(smoke.ParticleCount, 9, 11);

        smoke.Stop();
        stage.Run(0.5f);
        // Half a second after the stop, the youngest particles still have about half their life
        // left, so nothing may be reported yet.
        Assert.Equal(0, reports);
        stage.Run(2);
        // Exactly one report, and only with no particle left.
        Assert.Equal((1, 0), (reports, smoke.ParticleCount));
    }

    /// <summary>Meat, gems and chips that fly to the counters pass under an open window, not over its words.</summary>
    [Fact]
    public void Icons_on_their_way_to_the_counters_fly_under_an_open_window()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithUnloadBuilding + Saves.WithoutOffers);
        game.Tap("Settings").Run(0.5f);
        var flights = game.Get<IMainHUDAttractorFXService>();
        flights.PlaySoftCurrency(10, new Vector3(Screen.Size / 2, 0));
        flights.PlayHardCurrency(10, new Vector3(Screen.Size / 2, 0));
        game.Run(0.1f);

        var canvases = new List<Canvas>();
        Canvas.CollectVisible(canvases);
        // The position in the list stands for the drawing order, with later canvases on top. If
        // the window is not found the index is -1, and the comparison below fails.
        var window = canvases.FindIndex(canvas =>
            canvas.Object.FindInChildren<SettingsScreen>() is { IsRunning: true }
        );
        // Keeps a flight only if at least one of its coins is moving, so idle ones do not count.
        var flying = Pointing
            .Showing<UiGetCoinEffect>()
            .Where(flight => flight.Object.FindAllInChildren<Image>().Any(coin => coin.IsRunning))
            .Select(flight => canvases.IndexOf(flight.Object.FindInParents<Canvas>()!))
            .ToList();
        // One flight for each currency, however many coins it holds. This also guards the next
        // check, which would pass on an empty list.
        Assert.Equal(2, flying.Count);
        Assert.All(flying, canvas => Assert.True(canvas < window, "An icon flies over the window."));
    }
}
