/*
 * Sets up the ad state, preloads ads and holds the rules for readiness, banners and no-ads
 * reasons. InitializeState comes first; PreloadAds then works through the configured kinds, and
 * OnUpdate refreshes the clock and connection that the other rules read. The rules keep nothing
 * themselves: they act on the objects in the AdsContext, so a change to the state is seen through
 * later contexts that hold the same one.
 */
namespace Vantrel.Master;

/// <summary>The three things that the ad rules work on.</summary>
public readonly record struct AdsContext(AdsSettings Settings, AdsState State, IAdsProvider Provider);

/// <summary>The rules of when an ad may show, and of what stands in for one that cannot.</summary>
public static partial class AdsLogic
{
    private const string FirstOpenKey = "FIRST_OPEN";
    private const string AgeRestrictionKey = "AGE_RESTRICTION";

    public static AdsState InitializeState(
        AdsSettings settings,
        IAdsProvider provider,
        ISave store,
        float time,
        bool reachable
    )
    {
        // Read before the key is written below, so the first run gets the first-session cooldown
        // and later runs the normal one.
        var seen = store.HasKey(FirstOpenKey);
        var state = new AdsState
        {
            LastInterstitialTime = time,
            LastPausedTime = time,
            Time = time,
            InternetReachable = reachable,
            ShowBanner = settings.ShowBannerOnStart,
            InterstitialCooldown = seen ? settings.InterCooldown : settings.FirstInterFirstSessionCooldown,
        };
        if (!seen)
            store.SetInt(FirstOpenKey, 1);

        provider.Initialize(settings);
        // A missing key counts as 0, so no restriction applies until one has been stored.
        provider.SetAgeRestriction(store.GetInt(AgeRestrictionKey, 0) == 1);
        return state;
    }

    public static void Log(AdsSettings settings, FormattableString message)
    {
        // The text is formatted after this check, so a message costs little while logging is off.
        if (settings.Log)
            Engine.Log.Info("[Ads] " + FormattableString.Invariant(message));
    }

    extension(AdsContext ads)
    {
        /// <summary>Loads the configured kinds one after another, from the given entry on.</summary>
        public void PreloadAds(int entry = 0)
        {
            var kinds = ads.Settings.AppLovin.AutoLoad;
            // Ends the chain that OnLoaded drives: with two kinds, entries 0 and 1 load and entry
            // 2 returns here. An ad that never reports back holds up those after it.
            if (entry >= kinds.Count)
                return;

            var kind = kinds[entry];
            ads.Provider.LoadAd(kind, OnLoaded);
            Log(ads.Settings, $"[Ads] {kind} loading...");

            void OnLoaded()
            {
                Log(ads.Settings, $"[Ads] {kind} loaded!");
                if (kind == AdType.Banner && ads.State.ShowBanner)
                    ads.Provider.ShowBanner(null);
                ads.PreloadAds(entry + 1);
            }
        }

        public void OnUpdate(float time, bool hasConnection)
        {
            ads.State.Time = time;
            ads.State.InternetReachable = hasConnection;
            ads.Provider.Update();
        }

        public bool IsAdReady(AdType kind)
        {
            var (settings, state, provider) = ads;
            return kind switch
            {
                AdType.Interstitial when !state.IsInterstitialCooldownOver => false,
                AdType.Interstitial when !state.InternetReachable && settings.FakeAdIfNotInterstitial => true,
                AdType.Rewarded when !state.AllRewardsFallback => provider.IsAdReady(kind),
                AdType.Rewarded when settings.FakeAdIfNotReward || provider.IsAdReady(AdType.Interstitial) => true,
                _ => state.SkipModeActive || provider.IsAdReady(kind),
            };
        }

        public void ShowBanner(string? placement)
        {
            if (ads.State.SkipModeActive || ads.State.NoAdsActive)
                return;

            ads.State.ShowBanner = true;
            if (ads.Provider.IsAdReady(AdType.Banner))
                ShowIfWanted();
            else
                ads.Provider.LoadAd(AdType.Banner, ShowIfWanted);

            void ShowIfWanted()
            {
                // Asked again because HideBanner may have run while the banner was loading.
                if (ads.State.ShowBanner)
                    ads.Provider.ShowBanner(placement);
            }
        }

        public void HideBanner()
        {
            ads.State.ShowBanner = false;
            ads.Provider.HideBanner();
        }

        public void AddNoAdsReasons(int reasons)
        {
            ads.State.NoAdsReasons |= reasons;
            ads.Provider.HideBanner();
        }

        public void RemoveNoAdsReasons(int reasons)
        {
            // Clears the given bits and keeps the others: 5 without 1 leaves 4.
            ads.State.NoAdsReasons &= ~reasons;
            if (!ads.State.NoAdsActive && ads.Settings.ShowBannerOnStart)
                ads.Provider.ShowBanner(null);
        }

        public void SetAgeRestriction(ISave store, bool restricted)
        {
            // Stored so that InitializeState can apply it again on the next start.
            store.SetInt(AgeRestrictionKey, restricted ? 1 : 0);
            ads.Provider.SetAgeRestriction(restricted);
        }
    }
}
