/*
 * Runs a card for one currency pack, which is either paid for in gems or free with a wait. The
 * time of the last pack is kept in the profile per currency, and the countdown, the price text and
 * the click handler all read it through WaitLeft.
 */
namespace Game.UI;

/// <summary>Sells meat, gears or chips for gems, and gives a free pack every eight hours.</summary>
public sealed class ShopCardResourceController(
    ShopCard card,
    ShopCardResourceView view,
    IGameProfileManager gameProfileManager,
    ITopUpScreenController topUpScreenController
) : ShopCardControllerBase(card)
{
    private static readonly TimeSpan FreePackInterval = TimeSpan.FromHours(8);

    private ShopResourceModel Pack => (ShopResourceModel)OnSale;
    private Dictionary<CcyType, DateTime> LastReceived => Card.GameProfile.Offer.FreeChipsReceived;
    /// <summary>
    /// A free pack taken at 10:00 has 8 - 3 = 5 hours left at 13:00. Zero or less means ready,
    /// which is what a paid pack reports at any time.
    /// </summary>
    private TimeSpan WaitLeft =>
        Pack.IsFree ? FreePackInterval - (Clock.Now - LastReceived[Pack.Currency]) : TimeSpan.Zero;

    private bool IsSingleChip =>
        Pack.Type
            is ShopProductNames.SmallLightBlueChipSet
                or ShopProductNames.SmallRedChipSet
                or ShopProductNames.SmallPurpleChipSet
                or ShopProductNames.SmallWhiteChipSet;

    public override void Initialize()
    {
        if (Pack.IsFree)
        {
            // WaitLeft's lookup throws on a missing key, so the entry is made before the timer or
            // the base class can ask for the price. MinValue makes the wait negative, so the first
            // pack is ready at once.
            if (LastReceived.TryAdd(Pack.Currency, DateTime.MinValue))
                gameProfileManager.Save();
            Timers.Every(1).Subscribe(SetPrice).AddTo(LifetimeDisposable);
        }
        view.SetName(Pack.Name);
        view.SetIcon(Pack.Icon);
        base.Initialize();
    }

    protected override void UpdateView() =>
        view.SetCount(MoneyConversion.FloatConversion(IsSingleChip ? 1 : Pack.CalculateAmount(Card.GpsService)));

    protected override void SetPrice()
    {
        // The timer calls this each second. A wait of 7 h 5 min 9 s shows as 07:05:09.
        if (!Pack.IsFree)
            base.SetPrice();
        else if (WaitLeft is { Ticks: > 0 } wait)
            view.SetPrice($"{(int)wait.TotalHours:00}:{wait.Minutes:00}:{wait.Seconds:00}", isFree: true);
        else
            view.SetPrice("Free", isFree: true);
    }

    protected override void Visit()
    {
        // Too few gems leads to the top-up offer; a click during the wait does nothing.
        if (Pack.Cost > Card.GameProfile.HardCurrency.Value)
        {
            topUpScreenController.ShowIAPOffer();
        }
        else if (WaitLeft <= TimeSpan.Zero)
        {
            // A paid pack restarts the free one's wait too. The time is noted first, to be saved with the grant.
            LastReceived[Pack.Currency] = Clock.Now;
            base.Visit();
            SetPrice();
        }
    }
}
