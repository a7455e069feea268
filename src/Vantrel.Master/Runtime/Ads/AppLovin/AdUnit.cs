/*
 * Holds what the kinds of ad share: the id in use, the handlers of a pending show and a queue of
 * callbacks. Initialize subscribes to the service's events; after that Show records the handlers,
 * a subclass reports the outcome through OnShown or OnFailed, and Settle moves the matching
 * handler into the queue. Paid revenue goes through the same queue. Queued work waits for
 * RunCallbacks, which AppLovinAds.Update calls on each unit. A failed load is tried again after a
 * pause.
 */
namespace Vantrel.Master;

public sealed partial class AppLovinAds
{
    /// <summary>
    /// One kind of ad at the mediation service. Outcomes and revenue are queued for the next frame, so that the game
    /// never runs inside one of the service's callbacks.
    /// </summary>
    public abstract class AdUnit(AdType kind, IAdEvents events, AdsSettings.AppLovinSettings.UnitId ids)
    {
        private const float RetrySeconds = 5;

        private readonly Queue<Action> _callbacksQueue = [];
        private Action? _onShownCallback;
        private Action? _onFailedCallback;

        public event Action<AdRevenueData>? OnRevenuePaid;
        public event Action<AdType, string?, string>? OnError;

        public AdType Kind => kind;
        public bool IsAgeRestriction { get; set; }
        /// <summary>
        /// Worked out at each read, so a change of IsAgeRestriction applies to the next call made
        /// to the service.
        /// </summary>
        public string Id => IsAgeRestriction ? ids.AndroidAgeRestricted : ids.Android;

        /// <summary>How many loads in a row have failed.</summary>
        public int RetryAttempt { get; private set; }

        protected CompositeDisposable Subscriptions { get; } = [];

        public abstract void Load();

        public abstract bool IsReady();

        public virtual bool TryHide(Action onSuccess) => false;

        public void Initialize()
        {
            if (Id.Length > 0)
                InitializeInternal();
        }

        public void Release()
        {
            if (Id.Length == 0)
                return;
            // Queued revenue looks this event up only when it runs, so clearing it also silences
            // revenue still waiting in the queue.
            OnRevenuePaid = null;
            ReleaseInternal();
        }

        public void Show(Action? shown, Action? failed, string? placement)
        {
            // Handlers are added before the ad is shown because a subclass may settle inside Show,
            // as Banner does. Adding null changes nothing.
            _onShownCallback += shown;
            _onFailedCallback += failed;
            Show(placement);
        }

        public void ReleaseCallbacks() => _onShownCallback = _onFailedCallback = null;

        public void RunCallbacks()
        {
            // A callback queued by a running callback is run in this same pass.
            while (_callbacksQueue.TryDequeue(out var callback))
                callback();
        }

        protected virtual void InitializeInternal()
        {
            events.Loaded.Subscribe(_ => OnLoadedEvent()).AddTo(Subscriptions);
            events.LoadFailed.Subscribe(_ => RoutineRunner.Run(Retry())).AddTo(Subscriptions);
            events.RevenuePaid.Subscribe(ad => SendRevenue(GetAdRevenueData(ad))).AddTo(Subscriptions);
        }

        protected virtual void ReleaseInternal() => Subscriptions.Clear();

        protected abstract void Show(string? placement);

        protected virtual void OnLoadedEvent() => RetryAttempt = 0;

        protected virtual void SendAdError(AdError error) =>
            OnError?.Invoke(
                kind,
                error.Ad.Placement,
                $"{error.Message}     {error.MediatedNetworkErrorMessage}    {error.Code}"
            );

        protected void Enqueue(Action callback) => _callbacksQueue.Enqueue(callback);

        protected void OnShown() => Settle(_onShownCallback);

        protected void OnFailed() => Settle(_onFailedCallback);

        /// <summary>A show has one outcome: whichever comes first drops the handlers of the other.</summary>
        private void Settle(Action? outcome)
        {
            // If a display failure is followed by a hide, the first queues the failure handler,
            // and the second finds null and queues nothing.
            if (outcome is not null)
                Enqueue(outcome);
            ReleaseCallbacks();
        }

        private IEnumerator<Wait> Retry()
        {
            // The count does not lengthen the pause: three failures in a row bring it to 3 with
            // the same 5 seconds each time, and a successful load sets it back to 0.
            RetryAttempt++;
            yield return Wait.RealSeconds(RetrySeconds);
            Load();
        }

        private AdRevenueData GetAdRevenueData(AdInfo ad) =>
            new(ad.Revenue, "USD")
            {
                AdType = kind,
                AdNetwork = ad.NetworkName,
                AdUnitId = ad.AdUnitIdentifier,
                Placement = ad.Placement,
                RevenuePrecision = ad.RevenuePrecision,
                NetworkName = ad.NetworkName,
                NetworkPlacement = ad.NetworkPlacement,
                AdUnitIdentifier = ad.AdUnitIdentifier,
            };

        private void SendRevenue(AdRevenueData revenue)
        {
            Ads.Log($"Enqueue {revenue}");
            Enqueue(() => OnRevenuePaid?.Invoke(revenue));
        }
    }
}
