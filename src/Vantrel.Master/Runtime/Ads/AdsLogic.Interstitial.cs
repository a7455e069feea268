/*
 * Shows interstitials, with or without regard to the cooldown, and reports the result through a
 * callback. ShowInterstitial checks the cooldown and leaves the rest to
 * ShowInterstitialWithoutCooldown, whose branches end in Finish. A success there restarts the
 * cooldown, and a failure leaves it as it was, so the game may try again at once.
 */
namespace Vantrel.Master;

public static partial class AdsLogic
{
    extension(AdsContext ads)
    {
        public void ShowInterstitial(Action<bool>? onResult, string? placement)
        {
            Log(ads.Settings, $"Show inter | {ads.State}");
            if (ads.State.IsInterstitialCooldownOver)
                ads.ShowInterstitialWithoutCooldown(onResult, placement);
            else
                onResult?.Invoke(false);
        }

        public void ShowInterstitialWithoutCooldown(Action<bool>? onResult, string? placement)
        {
            var (settings, state, provider) = ads;
            Log(settings, $"Show inter w/o cooldown | {state}");
            // With ads switched off the game still gets a success, so its flow goes on as after a
            // real ad.
            if (state.SkipModeActive || state.NoAdsActive)
                Finish(true);
            else if (provider.IsAdReady(AdType.Interstitial))
                provider.ShowInterstitial(Finish, placement);
            else if (!state.InternetReachable && settings.FakeAdIfNotInterstitial)
                provider.ShowLocalAd(() => Finish(true), placement);
            else
                Finish(false);

            void Finish(bool success)
            {
                Log(settings, $"Interstitial completed with {success} | {state}");
                if (success)
                    state.RestartInterstitialCooldown(settings.InterCooldown);
                onResult?.Invoke(success);
            }
        }

        /// <summary>Restarts the cooldown. Its whole seconds also govern every later restart of this run.</summary>
        public void SetInterstitialCooldown(float seconds)
        {
            // The cast drops the fraction: 45.9 is kept as 45 in the settings, while the cooldown
            // started below gets 45.9.
            ads.Settings.InterCooldownAfterReward = (int)seconds;
            ads.Settings.FirstInterFirstSessionCooldown = (int)seconds;
            ads.Settings.InterCooldown = (int)seconds;
            ads.State.RestartInterstitialCooldown(seconds);
        }
    }
}
