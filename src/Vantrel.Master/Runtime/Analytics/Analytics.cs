/*
 * Routes each event, ad payment and purchase to analytics providers through FanOut, which passes
 * it to those both requested by the caller and enabled in Settings. Initialize creates and starts
 * the providers, then hooks ad revenue and, if set, ad completions to the same route. It needs the
 * SDKs registered in World and Ads.Provider in place. Until it has run, Providers is empty and
 * sends go nowhere.
 */
using static Vantrel.Master.AnalyticsProviderType;

namespace Vantrel.Master;

/// <summary>Hands events and revenue to the providers that the caller names and the settings enable.</summary>
public static class Analytics
{
    public const string AD_REVENUE_EVENT = "ad_impression";
    public const string IAP_REVENUE_EVENT = "revenue";

    /// <summary>
    /// One completed ad may match several rows. An interstitial sends inter_show, IA_show, IR_show
    /// and IRA_show; a rewarded ad sends reward_show, IR_show and IRA_show.
    /// </summary>
    private static readonly (string Name, AdType Kinds)[] AdShowEvents =
    [
        ("appopen_show", AdType.AppOpen),
        ("reward_show", AdType.Rewarded),
        ("inter_show", AdType.Interstitial),
        ("IA_show", AdType.Interstitial | AdType.AppOpen),
        ("IR_show", AdType.Interstitial | AdType.Rewarded),
        ("IRA_show", AdType.Interstitial | AdType.Rewarded | AdType.AppOpen),
    ];

    public static AnalyticsSettings Settings { get; private set; } = new();
    public static OrderedDictionary<AnalyticsProviderType, IAnalyticsProvider> Providers { get; private set; } = [];

    public static void Initialize(AnalyticsSettings settings)
    {
        // Assigned before the providers start, because they call IsEnabled, which reads it.
        Settings = settings;
        UsdCurrency.Initialize();

        var mediation = World.Require<IMediationSdk>();
        var appMetrica = World.Require<IAppMetricaSdk>();
        // Assigned before the loop below, since InstallAttribution looks up its target here when
        // it is constructed. The loop follows this order, so AppMetrica is started first.
        Providers = new()
        {
            [AppMetrica] = new AppMetricaAnalytics(appMetrica),
            [Facebook] = new FacebookAnalytics(World.Require<IFacebookSdk>()),
            [Firebase] = new FirebaseAnalytics(World.Require<IFirebaseSdk>()),
            [Tenjin] = new TenjinAnalytics(World.Require<ITenjinSdk>(), mediation, appMetrica),
            [ByteBrew] = new ByteBrewAnalytics(),
        };
        foreach (var provider in Providers.Values)
            provider.Initialize(settings);

        // The handlers added from here on are not removed, so Initialize is meant to run once: a
        // second call on the same ad provider would report each payment twice.
        Ads.Provider.OnAdRevenue += (_, revenue) =>
            SendAdRevenue(Settings.AdRevenueReceivers, AD_REVENUE_EVENT, revenue);
        if (settings.SendAdShowEventsToAppMetrica)
        {
            Ads.Provider.OnAdCompleted += OnAdCompleted;
            Ads.Provider.OnLocalAdCompleted += placement => SendEvent(AppMetrica, "local_show", placement);
            // Follows the service's load event, not ShowBanner, so it is sent for each load
            // reported.
            mediation.Banner.Loaded.Subscribe(_ => SendEvent(AppMetrica, "banner_show"));
        }
        // Comes after the providers have started, because AppMetricaAnalytics drops events sent
        // before activation.
        if (settings.SendSessionEventToAppMetrica)
            SendEvent(AppMetrica, "new_session");
    }

    public static void SendEvent(AnalyticsProviderType providers, string eventName) =>
        FanOut(providers, provider => provider.SendEvent(eventName));

    public static void SendEvent(AnalyticsProviderType providers, string eventName, string? value) =>
        FanOut(providers, provider => provider.SendEvent(eventName, value));

    public static void SendEvent(AnalyticsProviderType providers, string eventName, EventValues values) =>
        FanOut(providers, provider => provider.SendEvent(eventName, values));

    public static void SendEvent(
        AnalyticsProviderType providers,
        string eventName,
        params (string Key, object? Value)[] pairs
    ) => FanOut(providers, provider => provider.SendEvent(eventName, new EventValues(pairs)));

    public static void SendAdRevenue(AnalyticsProviderType providers, string eventName, AdRevenueData revenue) =>
        FanOut(providers, provider => provider.SendAdRevenue(eventName, revenue));

    public static void SendIapRevenue(StoreProduct product) => SendIapRevenue(Settings.IapRevenueReceivers, product);

    public static void SendIapRevenue(AnalyticsProviderType providers, StoreProduct product)
    {
        var (price, currency) = (product.LocalizedPrice, product.IsoCurrencyCode);
        // Only the conversion to dollars works on a float. The store price itself is passed on in
        // full precision beside the result.
        var usdPrice = UsdCurrency.GetFrom((float)price, currency);
        SendIapRevenue(
            providers,
            IAP_REVENUE_EVENT,
            new(product.Id, product.Type, usdPrice, price, currency, Quantity: 1)
        );
    }

    public static void SendIapRevenue(
        AnalyticsProviderType providers,
        string eventName,
        IapRevenueData iapRevenueData
    ) => FanOut(providers, provider => provider.SendIapRevenue(eventName, iapRevenueData));

    public static void Log(string message, AnalyticsProviderType providerType) =>
        Write(Engine.Log.Info, message, providerType);

    public static void LogError(string message, AnalyticsProviderType providerType) =>
        Write(Engine.Log.Error, message, providerType);

    internal static bool IsEnabled(AnalyticsProviderType provider) => Settings.EnabledProviders.HasFlag(provider);

    private static void Write(Action<string> write, string message, AnalyticsProviderType provider)
    {
        // Logging has its own flags, apart from the enabled providers. Errors obey them too, so a
        // provider missing from LoggedProviders logs nothing.
        if (Settings.LoggedProviders.HasFlag(provider))
            write($"[Analytics] [{provider}] {message}");
    }

    private static void FanOut(AnalyticsProviderType requested, Action<IAnalyticsProvider> send)
    {
        foreach (var (type, provider) in Providers)
        {
            // Both conditions must hold: a request for AppMetrica and Firebase with only Firebase
            // enabled reaches Firebase alone.
            if (IsEnabled(type) && requested.HasFlag(type))
                send(provider);
        }
    }

    private static void OnAdCompleted(AdType kind, string? placement)
    {
        foreach (var (name, kinds) in AdShowEvents)
        {
            if (kinds.HasFlag(kind))
                SendEvent(AppMetrica, name, placement);
        }
    }
}
