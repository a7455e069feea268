/*
 * Adapts the banner to the common ad unit. Initialization subscribes to the load events and then
 * creates the banner; the first load makes it ready, and from then on it can be shown and hidden
 * by id.
 */
namespace Vantrel.Master;

public sealed partial class AppLovinAds
{
    /// <summary>The banner's unit. The service loads and refreshes it from the moment it is created.</summary>
    public sealed class Banner(IMediationSdk sdk, AdsSettings.AppLovinSettings settings)
        : AdUnit(AdType.Banner, sdk.Banner, settings.BannerId)
    {
        /// <summary>
        /// Set by the first load and not cleared again, so a later failed load leaves the banner
        /// ready.
        /// </summary>
        private bool _isLoaded;

        public event Action? OnLoaded;

        public override void Load() { }

        public override bool IsReady() => _isLoaded;

        public override bool TryHide(Action onSuccess)
        {
            if (sdk.IsInitialized)
                sdk.Banner.Hide(Id);
            // Success is queued even if the SDK is not up yet, as there is then no banner to hide.
            Enqueue(onSuccess);
            return true;
        }

        protected override void InitializeInternal()
        {
            // Subscribing comes before Create, so that the first load cannot be missed.
            base.InitializeInternal();
            var options = new BannerOptions(
                settings.BannerPosition,
                settings.AdaptiveBanner ? null : settings.BannerWidth,
                settings.BannerBackgroundColor,
                AutoRefresh: !settings.DisableBannerAutoRefresh
            );
            sdk.Banner.Create(Id, options);
        }

        protected override void ReleaseInternal()
        {
            base.ReleaseInternal();
            OnLoaded = null;
        }

        protected override void Show(string? placement)
        {
            sdk.Banner.Show(Id, placement);
            // A banner has no closing event to wait for, so the show is settled as soon as it is
            // requested.
            OnShown();
        }

        protected override void OnLoadedEvent()
        {
            base.OnLoadedEvent();
            _isLoaded = true;
            OnLoaded?.Invoke();
        }
    }
}
