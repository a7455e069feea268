namespace Vantrel.Master;

/// <summary>What the ad rules remember during one run. Times are real seconds since start-up.</summary>
public sealed class AdsState
{
    /// <summary>Requests succeed at once, without an ad.</summary>
    public bool SkipModeActive { get; set; }
    public float LastInterstitialTime { get; set; }
    public float LastPausedTime { get; set; }

    /// <summary>A set of bits, of which any one stops interstitials, banners and app-open ads.</summary>
    public int NoAdsReasons { get; set; }
    public bool InternetReachable { get; set; }
    public float Time { get; set; }
    public float InterstitialCooldown { get; set; }

    /// <summary>The banner is wanted, whether or not it has loaded.</summary>
    public bool ShowBanner { get; set; }
    public bool AllRewardsFallback { get; set; }

    /// <summary>The player is away because of an ad, and is not greeted with another.</summary>
    public bool PausedByAppOpenOrReward { get; set; }
    public bool SkipNextAppOpen { get; set; }

    public bool NoAdsActive => NoAdsReasons != 0;
    public float TimeSincePause => Time - LastPausedTime;
    public float InterstitialCooldownRemainder => Math.Max(0, InterstitialCooldown - (Time - LastInterstitialTime));
    public bool IsInterstitialCooldownOver => InterstitialCooldownRemainder == 0;

    public void RestartInterstitialCooldown(float seconds) =>
        (LastInterstitialTime, InterstitialCooldown) = (Time, seconds);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"time = {Time} | pause time = {LastPausedTime} | inter time = {LastInterstitialTime} | inter cd = {InterstitialCooldown} | no ads = {NoAdsReasons:b}"
        );
}
