/*
 * Shows rewarded ads and tells the caller whether the reward is earned. ShowRewarded accepts a
 * rewarded ad alone, unless AllRewardsFallback sends it to ShowRewardedWithFallback, which goes on
 * to an interstitial and then a local ad. Both wrap the caller's handler with CompletingReward,
 * which may restart the interstitial cooldown before the handler runs.
 */
namespace Vantrel.Master;

public static partial class AdsLogic
{
    extension(AdsContext ads)
    {
        public void ShowRewarded(Action<bool>? onResult, string? placement)
        {
            Log(ads.Settings, $"Show reward | {ads.State}");
            // Skip mode and a missing ad answer the caller directly here, without the wrapper, so
            // they leave the interstitial cooldown alone.
            if (ads.State.AllRewardsFallback)
                ads.ShowRewardedWithFallback(onResult, placement);
            else if (ads.State.SkipModeActive)
                onResult?.Invoke(true);
            else if (ads.Provider.IsAdReady(AdType.Rewarded))
                ads.StartRewarded(ads.CompletingReward(onResult), placement);
            else
                onResult?.Invoke(false);
        }

        public void ShowRewardedWithFallback(Action<bool>? onResult, string? placement)
        {
            Log(ads.Settings, $"Show reward with fallback | {ads.State}");
            var complete = ads.CompletingReward(onResult);
            if (ads.State.SkipModeActive)
                onResult?.Invoke(true);
            else if (ads.Provider.IsAdReady(AdType.Rewarded))
                ads.StartRewarded(complete, placement);
            else if (ads.Provider.IsAdReady(AdType.Interstitial))
                ads.Provider.ShowInterstitial(complete, placement);
            else if (ads.Settings.FakeAdIfNotReward)
                ads.Provider.ShowLocalAd(() => complete(true), placement);
            else
                complete(false);
        }

        private void StartRewarded(Action<bool> complete, string? placement)
        {
            // Set before the show, so that OnPause doesn't take the pause that the ad brings for
            // the player leaving.
            ads.State.PausedByAppOpenOrReward = true;
            ads.Provider.ShowRewarded(complete, placement);
        }

        /// <summary>Wraps a result handler so that the attempt, whatever its result, holds off the next interstitial.</summary>
        private Action<bool> CompletingReward(Action<bool>? onResult) =>
            result =>
            {
                Log(ads.Settings, $"Reward completed with {result} | {ads.State}");
                if (ads.Settings.DropInterTimerAfterRewarded)
                    ads.State.RestartInterstitialCooldown(ads.Settings.InterCooldownAfterReward);
                onResult?.Invoke(result);
            };
    }
}
