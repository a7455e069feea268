/*
 * Covers the house ad shown in place of an interstitial when there is no connection: its closing
 * delay, the turn its entries take and the case of no usable entry. Each test starts offline with
 * time and volume at unusual values, so that a wrong restoration is noticed.
 */
using Content;

namespace Services.Tests;

public sealed class HouseAdTests : IDisposable
{
    private readonly ServicesStage _stage = new(_ => World.Service<Connectivity>().IsReachable = false);
    private readonly List<bool> _results = [];

    public HouseAdTests() => (Time.Scale, AudioListener.Volume) = (0.5f, 0.7f);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Offline_the_house_ad_stands_in_and_asked_for_twice_it_still_puts_sound_and_time_back()
    {
        Show();
        _stage.Run(3);
        Screenshots.Save("house-ad");
        // Asked for while the first is still up, when time and sound are already 0. These must not
        // be taken for the values to restore. The wait for the close button starts again too: it
        // is still missing 8.9 seconds after the first call.
        Show();
        _stage.Run(5.9f);
        Assert.False(_stage.CanTap("CloseAd"));
        Assert.Equal((0, 0, true), (Time.Scale, AudioListener.Volume, AudioListener.IsPaused));

        _stage.Run(0.2f);
        Screenshots.Save("house-ad-closable");
        _stage.Tap("CloseAd");
        // One close answers both calls.
        Assert.Equal([true, true], _results);
        Assert.Equal((0.5f, 0.7f, false), (Time.Scale, AudioListener.Volume, AudioListener.IsPaused));
    }

    [Fact]
    public void Entries_take_turns_and_a_tap_opens_the_store_page_once_it_has_an_address()
    {
        Show();
        // Without a store address this tap opens nothing, so three taps give two pages.
        _stage.Tap("AdPicture");
        ServiceAddresses.Current.StoreHost = "https://store.example";
        _stage.Tap("AdPicture");
        Show();
        _stage.Tap("AdPicture");

        Assert.Equal(
            [
                "https://store.example/store/apps/details?id=com.vantrel.hop",
                "https://store.example/store/apps/details?id=com.vantrel.dig",
            ],
            _stage.OpenedUrls.Select(url => url.ToString())
        );
    }

    [Theory, InlineData(0), InlineData(2)]
    public void Without_a_usable_entry_it_is_over_at_once(int count)
    {
        // The first entry lacks the picture for the orientation in force, whichever that is.
        LocalAd.Ads[] unusable =
        [
            Screen.Width <= Screen.Height
                ? new(Sprites.Gem, null, "no.portrait")
                : new(null, Sprites.Gem, "no.landscape"),
            new(Sprites.Gem, Sprites.Gem, ""),
        ];
        Resources.Register(LocalAd.ResourceName, new Template<LocalAd>(() => HouseAd.Build(unusable[..count])));
        Show();

        Assert.Equal([true], _results);
        Assert.Equal((0.5f, 0.7f), (Time.Scale, AudioListener.Volume));
        Assert.Empty(Pointing.Reachable());
    }

    private void Show() => Ads.ShowInterstitialWithoutCooldown(_results.Add, "break");
}
