/*
 * Checks what the reward approver puts into the profile for a pack or for the no-ads purchase, and
 * what of it reaches the disk. The profile manager works on WrittenSaves, an in-memory saver that
 * counts writes and keeps a copy of the last one. A grant changes the profile at once, while the
 * write follows as the stage runs, so the tests grant, run four seconds and then compare both
 * sides.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Tests;

public sealed class OfferGrantTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly WrittenSaves _disk = new();
    private readonly GameProfileManager _manager;

    public OfferGrantTests() => _manager = SampleProfiles.Manager(_disk);

    public void Dispose() => _stage.Dispose();

    private GameProfile Profile => _manager.GameProfile;

    /// <summary>
    /// Builds a pack with just the given reward lines. The null collaborators are not needed for a
    /// grant, which works from the lines and the approver's own manager.
    /// </summary>
    private ChooseOnePromoController ChooseOne(params ChooseProductElementModel[] lines)
    {
        var offer = new ChooseOnePromoController(
            EScreen.ChooseOnePack,
            (ShopProductNames.ChooseOneAllPackPU, ShopProductNames.ChooseOneAllPackNPU),
            null!,
            _manager,
            null!,
            []
        );
        offer.SetReward(lines);
        return offer;
    }

    [Fact]
    public void A_pack_grants_each_of_its_lines_and_is_written_once()
    {
        var approver = new PromoOfferRewardApprover(_manager);

        approver.Visit(
            ChooseOne(
                new() { CurrencyType = CcyType.Hard, Count = 40 },
                new() { CurrencyType = CcyType.BattlePassValue, Count = 120 },
                new() { CurrencyType = CcyType.Soft, Count = 3000 }
            )
        );
        _stage.Run(4);

        // Hard currency and pass value start at zero here, so they equal the counts granted; coins
        // come on top of the starting sum.
        Assert.Equal(
            (40, 120, SampleProfiles.StartCoins + 3000L),
            (Profile.HardCurrency.Value, Profile.BattlePassValue.Value, Profile.SoftCurrency.Value)
        );
        // Three lines changed the profile, yet they share one write.
        Assert.Equal(1, _disk.Count);
        Assert.Equal(40, _disk.Last!.HardCurrency.Value);
    }

    [Fact]
    public void A_line_of_an_unknown_currency_stops_the_grant_before_the_save()
    {
        var approver = new PromoOfferRewardApprover(_manager);

        Assert.Throws<ArgumentOutOfRangeException>(() =>
            approver.Visit(
                ChooseOne(
                    new() { CurrencyType = CcyType.Hard, Count = 40 },
                    new() { CurrencyType = CcyType.None, Count = 1 }
                )
            )
        );
        _stage.Run(4);

        // Lines are granted in order and not rolled back: the 40 from the first line stay in the
        // profile although the second one threw. No save was asked for, so even after four seconds
        // the count is zero.
        Assert.Equal((40, 0), (Profile.HardCurrency.Value, _disk.Count));
    }

    [Fact]
    public void No_ads_is_on_at_once_and_reaches_the_disk_by_itself()
    {
        var noAds = new NoAdsPromoOfferController(
            EScreen.NoAdsOffer,
            (ShopProductNames.NoAds, ShopProductNames.NoAds),
            null!,
            null!,
            _manager,
            null!,
            []
        );

        new PromoOfferRewardApprover(_manager).Visit(noAds);
        // Checked before the stage runs, so the flag cannot depend on a later frame or on the
        // save.
        Assert.True(Profile.Offer.IsNoAdsBought.Value);
        _stage.Run(4);

        Assert.True(_disk.Last?.Offer.IsNoAdsBought.Value);
        Assert.Contains(_stage.Logged, entry => entry.Message == "No Ads Purchased");
    }

    /// <summary>Keeps what reaches the disk; it starts empty, so the manager builds a new profile.</summary>
    private sealed class WrittenSaves : IGameSaver
    {
        public int Count { get; private set; }
        public GameProfile? Last { get; private set; }

        /// <summary>
        /// Returning false with null tells the manager that there is nothing to load.
        /// </summary>
        public bool Load([NotNullWhen(true)] out GameProfile? data)
        {
            data = null;
            return false;
        }

        /// <summary>
        /// The round trip through bytes makes Last a snapshot. Keeping the reference would let
        /// later changes to the live profile pass for saved ones, and a value that does not
        /// serialize would go unnoticed.
        /// </summary>
        public Task<bool> Save(GameProfile data)
        {
            (Count, Last) = (Count + 1, SavingSystem.Deserialize<GameProfile>(SavingSystem.SerializeToBytes(data)));
            return Task.FromResult(true);
        }

        public void Flush() { }

        public string? KeptUnreadable => null;

        public void ForgetUnreadable() { }
    }
}
