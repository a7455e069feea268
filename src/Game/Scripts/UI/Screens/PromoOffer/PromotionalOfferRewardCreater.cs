/*
 * Adds up play time second by second and draws a new reward each time the ad service's wait runs
 * out. A draw picks from the currencies the player earns now, plus gems after a short while, and
 * the result is kept until the next draw replaces it. Readers get that stored reward, so asking
 * twice between draws gives the same one.
 */
namespace Game.UI;

/// <summary>Draws the timed offer's reward from what the player earns now, and counts the time played.</summary>
public interface IPromotionalOfferRewardCreater
{
    /// <summary>The reward drawn when the last wait ended; none before the first.</summary>
    PromoOfferReward? GetCurrentReward();

    /// <summary>A few minutes' worth of meat, more for a player who has played a while.</summary>
    PromoOfferReward GetMeatReward();
}

/// <inheritdoc cref="IPromotionalOfferRewardCreater"/>
public sealed class PromotionalOfferRewardCreater(
    IADSService adsService,
    IGPSService gpsService,
    IGameProfileManager gameProfileManager
) : IPromotionalOfferRewardCreater, IInitializable, IDisposable
{
    private const long LongPlaySeconds = 3600;
    private const long GearsFromSeconds = 1200;
    private const long GemsFromSeconds = 15;
    private const int GemsReward = 3;

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private PromoOfferReward? _currentReward;

    private GameProfile Profile => gameProfileManager.GameProfile;

    public void Initialize()
    {
        // The immediate timer counts the first second at once; the repeating one adds the rest.
        Timers.After(0).Merge(Timers.Every(1)).Subscribe(_ => Profile.PlayerPlayTime.Add(1)).AddTo(_lifetimeDisposable);
        adsService.OnTimesOut.Subscribe(_ => Draw()).AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    public PromoOfferReward? GetCurrentReward() => _currentReward;

    /// <summary>
    /// The cast applies to the income before the multiplication, so fractions are lost first: 2.9
    /// gives 2 * 3 = 6, or 2 * 5 = 10 once play time is above 3600. An income below 1 gives 0 here;
    /// only Draw raises it.
    /// </summary>
    public PromoOfferReward GetMeatReward() =>
        new(
            CcyType.Soft,
            (long)gpsService.GetGPSValueFor(CcyType.Soft) * (Profile.PlayerPlayTime.Value > LongPlaySeconds ? 5 : 3)
        );

    private void Draw()
    {
        var pick = Candidates().ToList().Random();
        // Small incomes can round to nothing, and a drawn reward must pay at least 1.
        _currentReward = pick with { Reward = Math.Max(pick.Reward, 1) };
    }

    private IEnumerable<PromoOfferReward> Candidates()
    {
        var played = Profile.PlayerPlayTime.Value;
        if (Income(CcyType.Soft) > 0)
            yield return GetMeatReward();
        // Halves go to the even number: an income of 0.75 gives 4.5, which becomes 4.
        if (played > GearsFromSeconds && Income(CcyType.Gears) is > 0 and var gears)
            yield return new(CcyType.Gears, (long)MathF.Round(gears * 6, MidpointRounding.ToEven));
        // The two flash colours are separate candidates, so a player who earns both has two flash
        // entries in the draw.
        foreach (var flash in (CcyType[])[CcyType.LightBlueFlash, CcyType.PurpleFlash])
        {
            if (Income(flash) is > 0 and var chips)
                yield return new(flash, (long)MathF.Round(chips * 10, MidpointRounding.ToEven));
        }
        if (played > GemsFromSeconds)
            yield return new(CcyType.Hard, GemsReward);
    }

    private float Income(CcyType currency) => gpsService.GetGPSValueFor(currency);
}
