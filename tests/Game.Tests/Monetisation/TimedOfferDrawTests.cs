/*
 * Tests which rewards the timed promotional offer draws and how large they are, without starting
 * the whole game. The constructor installs the real offer, quest, ad and purchase services into a
 * staged container, around a sample profile and an income source that the tests set by hand. The
 * tests set play time and income, then either ask for the meat reward directly or let Draws run
 * through the wait twelve times and collect what is offered.
 */
using Content;
using ExternalServices;

namespace Game.Tests;

public sealed class TimedOfferDrawTests : IDisposable
{
    private readonly ServicesStage _stage = new ServicesStage().WithAdsLoaded();
    private readonly GameProfileManager _manager = SampleProfiles.Manager();
    private readonly Income _income = new();
    private readonly Container _main;

    public TimedOfferDrawTests() =>
        _main = _stage.Install(binder =>
        {
            binder.Instance<IGameProfileManager>(_manager);
            // The services get the very profile that the tests write to, so a play time set
            // through the manager reaches them at once.
            binder.Instance(_manager.GameProfile);
            binder.Instance(ConfigLoader.Load().Quest);
            binder.Instance(new GameEvents());
            binder.Instance(World.Require<IStore>());
            binder.Instance(World.Require<IMediationSdk>());
            binder.Instance<IGPSService>(_income);
            binder.Service<GcQuests>();
            binder.Service<IAPService>();
            binder.Service<ADSService>();
            binder.Service<PromotionalOfferRewardCreater>();
        });

    private IPromotionalOfferRewardCreater Creater => _main.Resolve<IPromotionalOfferRewardCreater>();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Income is cut to a whole number before it is multiplied: 100.9 becomes 100 and gives 500,
    /// where 100.9 times five would be 504.5. Half an hour of play gives three times 100, two hours
    /// five times, and no income gives zero.
    /// </summary>
    [Theory]
    [InlineData(7200, 100f, 500)]
    [InlineData(1800, 100f, 300)]
    [InlineData(7200, 100.9f, 500)]
    [InlineData(0, 0f, 0)]
    public void Meat_is_a_whole_minute_of_income_times_three_or_five_after_an_hour(
        long played,
        float perMinute,
        long meat
    )
    {
        _manager.GameProfile.PlayerPlayTime.Value = played;
        _income[CcyType.Soft] = perMinute;

        Assert.Equal(new PromoOfferReward(CcyType.Soft, meat), Creater.GetMeatReward());
    }

    [Theory]
    [InlineData(1170, new[] { CcyType.Hard })]
    [InlineData(1200, new[] { CcyType.Hard, CcyType.Gears })]
    public void Gears_are_offered_only_after_twenty_minutes_of_play(long playedBefore, CcyType[] offered)
    {
        _income[CcyType.Gears] = 10;

        // Play time is set again before each draw. Twelve waits of 20.1 seconds add up to about
        // 241, which could carry 1170 past the limit of 1200, whereas a single wait reaches 1190.1
        // at most.
        var draws = Draws(() => _manager.GameProfile.PlayerPlayTime.Value = playedBefore);

        Assert.Equal(offered, draws.Select(draw => draw.Type).Distinct().Order());
    }

    [Fact]
    public void Chips_are_ten_minutes_of_income_rounded_half_to_even_and_never_less_than_one()
    {
        (_income[CcyType.LightBlueFlash], _income[CcyType.PurpleFlash]) = (2.25f, 0.04f);

        // 2.25 a minute makes 22.5, which goes to the even 22, and 0.04 makes 0.4, which would
        // round to zero and is raised to one.
        Assert.Equal(
            [new(CcyType.Hard, 3), new(CcyType.LightBlueFlash, 22), new(CcyType.PurpleFlash, 1)],
            Draws().Distinct().OrderBy(draw => draw.Type)
        );
    }

    /// <summary>What twelve ends of the wait draw, the first twenty seconds after the first quest.</summary>
    private List<PromoOfferReward> Draws(Action? beforeEach = null)
    {
        _main.Resolve<IGcQuests>().Close(EQuest.Quest_1);
        var draws = new List<PromoOfferReward>();
        for (var draw = 0; draw < 12; draw++)
        {
            beforeEach?.Invoke();
            _stage.Run(20.1f);
            draws.Add(Creater.GetCurrentReward()!);
            // The reset starts the next wait, so each pass draws afresh after its own 20.1
            // seconds.
            _main.Resolve<IADSService>().ResetTime();
        }
        return draws;
    }

    /// <summary>Income that a test sets by hand, per currency.</summary>
    private sealed class Income : IGPSService
    {
        private readonly Dictionary<CcyType, float> _perMinute = [];

        public float this[CcyType currency]
        {
            set => _perMinute[currency] = value;
        }

        public void InitUnloadBuilding(Transform unloadBuildingTransform) { }

        public void AddSpawner(HumanSpawnObject humanSpawnObject) { }

        /// <summary>
        /// A currency that the test has not set earns zero.
        /// </summary>
        public float GetGPSValueFor(CcyType currency) => _perMinute.GetValueOrDefault(currency);
    }
}
