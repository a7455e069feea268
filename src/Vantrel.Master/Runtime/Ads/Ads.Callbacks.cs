/*
 * Keeps the game's ad handlers and passes the provider's events on to them. Handlers are filed by
 * ad kind in one store per event, while the banner state is a plain event without a kind. The
 * Provider setter attaches the relays to a new provider and detaches them from the old one, so the
 * handlers outlive a change of provider. Initialize empties the stores, so handlers have to be
 * added after it.
 */
namespace Vantrel.Master;

// Relays the provider's events to whoever asked for that kind of ad.
public static partial class Ads
{
    public static event Action<bool>? OnBannerState;

    private static AdCallbacks<Action<string?>> StartedCallbacks { get; set; } = new();
    private static AdCallbacks<Action<string?>> CompletedCallbacks { get; set; } = new();
    private static AdCallbacks<Action<string?, string>> ErrorCallbacks { get; set; } = new();
    private static AdCallbacks<Action<AdRevenueData>> RevenueCallbacks { get; set; } = new();

    public static void AddStartedCallback(AdType kinds, Action<string?> handler) =>
        StartedCallbacks.Add(kinds, handler);

    public static void AddCompletedCallback(AdType kinds, Action<string?> handler) =>
        CompletedCallbacks.Add(kinds, handler);

    public static void AddErrorCallback(AdType kinds, Action<string?, string> handler) =>
        ErrorCallbacks.Add(kinds, handler);

    public static void AddRevenueCallback(AdType kinds, Action<AdRevenueData> handler) =>
        RevenueCallbacks.Add(kinds, handler);

    public static void RemoveStartedCallback(AdType kinds, Action<string?> handler) =>
        StartedCallbacks.Remove(kinds, handler);

    public static void RemoveCompletedCallback(AdType kinds, Action<string?> handler) =>
        CompletedCallbacks.Remove(kinds, handler);

    public static void RemoveErrorCallback(AdType kinds, Action<string?, string> handler) =>
        ErrorCallbacks.Remove(kinds, handler);

    public static void RemoveRevenueCallback(AdType kinds, Action<AdRevenueData> handler) =>
        RevenueCallbacks.Remove(kinds, handler);

    /// <summary>
    /// Puts empty stores in place of the old ones, which drops the handlers of an earlier run at
    /// one stroke.
    /// </summary>
    private static void ClearCallbacks()
    {
        OnBannerState = null;
        StartedCallbacks = new();
        CompletedCallbacks = new();
        ErrorCallbacks = new();
        RevenueCallbacks = new();
    }

    private static void AttachRelays(IAdsProvider provider)
    {
        provider.OnAdStarted += RelayStarted;
        provider.OnAdCompleted += RelayCompleted;
        provider.OnAdError += RelayError;
        provider.OnAdRevenue += RelayRevenue;
        provider.OnBannerState += RelayBannerState;
    }

    /// <summary>
    /// Must mirror AttachRelays: a relay left on the old provider would go on passing its events to
    /// the game.
    /// </summary>
    private static void DetachRelays(IAdsProvider provider)
    {
        provider.OnAdStarted -= RelayStarted;
        provider.OnAdCompleted -= RelayCompleted;
        provider.OnAdError -= RelayError;
        provider.OnAdRevenue -= RelayRevenue;
        provider.OnBannerState -= RelayBannerState;
    }

    private static void RelayStarted(AdType kind, string? placement) => StartedCallbacks[kind]?.Invoke(placement);

    private static void RelayCompleted(AdType kind, string? placement)
    {
        // The ad rules settle the pause mark, and may start an app open ad, before the game's
        // handlers run.
        Context.OnAdCompleted(kind);
        CompletedCallbacks[kind]?.Invoke(placement);
    }

    private static void RelayError(AdType kind, string? placement, string message) =>
        ErrorCallbacks[kind]?.Invoke(placement, message);

    private static void RelayRevenue(AdType kind, AdRevenueData revenue)
    {
        Log($"Revenue {revenue} from {kind} ad");
        RevenueCallbacks[kind]?.Invoke(revenue);
    }

    private static void RelayBannerState(bool shown) => OnBannerState?.Invoke(shown);
}
