/*
 * Covers the ads that take the whole screen, from load to outcome. FullScreenUnit turns the
 * service's hide and display failure events into the two outcomes of AdUnit and requests the next
 * ad each time. Interstitial uses this unchanged, AppOpen keeps its errors quiet, and Rewarded
 * adds a result that depends on the reward event.
 */
using UnitId = Vantrel.Master.AdsSettings.AppLovinSettings.UnitId;

namespace Vantrel.Master;

public sealed partial class AppLovinAds
{
    /// <summary>A unit whose ads cover the game. It loads the next one as soon as the last is gone.</summary>
    public abstract class FullScreenUnit(AdType kind, IFullScreenAds ads, UnitId ids) : AdUnit(kind, ads, ids)
    {
        protected IFullScreenAds Source => ads;

        public override void Load() => ads.Load(Id);

        public override bool IsReady() => ads.IsReady(Id);

        protected override void Show(string? placement) => ads.Show(Id, placement);

        protected override void InitializeInternal()
        {
            base.InitializeInternal();
            ads.Hidden.Subscribe(_ => OnHidden()).AddTo(Subscriptions);
            ads.DisplayFailed.Subscribe(OnDisplayFailed).AddTo(Subscriptions);
        }

        private void OnHidden()
        {
            // The hide counts as the "shown" outcome, so the game hears of it after the ad has
            // gone. The next load is already requested by then.
            Load();
            OnShown();
        }

        private void OnDisplayFailed(AdError error)
        {
            Load();
            OnFailed();
            SendAdError(error);
        }
    }

    public sealed class Interstitial(IFullScreenAds ads, UnitId ids) : FullScreenUnit(AdType.Interstitial, ads, ids);

    public sealed class AppOpen(IFullScreenAds ads, UnitId ids) : FullScreenUnit(AdType.AppOpen, ads, ids)
    {
        // Nobody asked for this ad, so nobody is told that it failed.
        protected override void SendAdError(AdError error) { }
    }

    public sealed class Rewarded(IFullScreenAds ads, UnitId ids) : FullScreenUnit(AdType.Rewarded, ads, ids)
    {
        private Action<bool>? _rewardReceivedCallback;

        public void Show(Action<bool> onResult, string? placement)
        {
            // Replaces the handler of an earlier ad that was closed without a reward, so an old
            // handler cannot receive the new ad's reward.
            _rewardReceivedCallback = onResult;
            Show(
                null,
                () =>
                {
                    // Cleared so that a reward event arriving after this cannot report true on top
                    // of false.
                    _rewardReceivedCallback = null;
                    onResult(false);
                },
                placement
            );
        }

        protected override void InitializeInternal()
        {
            base.InitializeInternal();
            Source.RewardReceived.Subscribe(_ => OnRewardReceived()).AddTo(Subscriptions);
        }

        /// <summary>One ad pays one reward, however often the service reports it.</summary>
        private void OnRewardReceived()
        {
            if (_rewardReceivedCallback is not { } onResult)
                return;
            // Cleared at once, not when the queued call runs, so a second report before the next
            // frame finds null and is ignored.
            _rewardReceivedCallback = null;
            Enqueue(() => onResult(true));
        }
    }
}
