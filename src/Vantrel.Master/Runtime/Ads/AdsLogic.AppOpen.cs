/*
 * Decides when an app open ad shows: on return to the app after a long enough pause, or after
 * another ad that ended too soon. PausedByAppOpenOrReward ties the methods together. It is set
 * before an app open or rewarded ad starts, makes OnPause ignore the pause that the ad brings, and
 * is cleared by OnAdCompleted.
 */
namespace Vantrel.Master;

public static partial class AdsLogic
{
    extension(AdsContext ads)
    {
        public void ShowAppOpen()
        {
            var (settings, state, provider) = ads;
            if (!settings.AppOpenAdsActive || state.SkipModeActive || state.NoAdsActive || OperatingSystem.IsIOS())
            {
                Log(settings, $"AppOpen not shown. Condition is false");
            }
            else if (!state.InternetReachable && settings.FakeAdIfNotAppopen)
            {
                state.PausedByAppOpenOrReward = true;
                provider.ShowLocalAd(Done, settings.AppOpenPlacement);
                Log(settings, $"Our AppOpen shown. Internet is not reachable");
            }
            else if (provider.IsAdReady(AdType.AppOpen))
            {
                state.PausedByAppOpenOrReward = true;
                provider.ShowAppOpen(Done, settings.AppOpenPlacement);
                Log(settings, $"AppOpen shown.");
            }
            else
            {
                Log(settings, $"AppOpen not shown. Is not ready");
            }

            void Done() => Log(settings, $"App open completed | {state}");
        }

        public void OnPause(bool paused, float time)
        {
            var (settings, state, _) = ads;
            state.Time = time;
            var cause = state.PausedByAppOpenOrReward ? "by app open" : "";
            Log(
                settings,
                $"On pause:{paused} {cause} | elapsed:{state.TimeSincePause} | appopen cd:{settings.AppOpenAdsCooldown} | {state}"
            );

            // The order matters: a requested skip is used up by the first return, even one from an
            // ad. The comparison is strict, so with a cooldown of 30 a pause of exactly 30 shows
            // nothing.
            if (paused)
                state.LastPausedTime = time;
            else if (state.SkipNextAppOpen)
                state.SkipNextAppOpen = false;
            else if (!state.PausedByAppOpenOrReward && state.TimeSincePause > settings.AppOpenAdsCooldown)
                ads.ShowAppOpen();
        }

        public void OnAdCompleted(AdType kind)
        {
            var (settings, state, _) = ads;
            Log(
                settings,
                $"Ad {kind} shown {kind} with {state.TimeSincePause} elapsed when skipped appopen = {settings.AdSkippedAppOpenActive} and threshold = {settings.AdSkippedThreshold}"
            );
            // Cleared before ShowAppOpen, which sets it again for its own ad.
            state.PausedByAppOpenOrReward = false;

            // App open ads are left out, or a short one would bring up the next.
            var wasSkipped = kind != AdType.AppOpen && state.TimeSincePause < settings.AdSkippedThreshold;
            if (wasSkipped && settings.AdSkippedAppOpenActive)
                ads.ShowAppOpen();
        }
    }
}
