/*
 * Combines two timers into one published online flag. The status timer reads the device's
 * reachability and writes NetworkStatus; the ping timer, started only with WithPingNetworkCheck,
 * keeps the answer state and failure count that the status timer weighs. Without pings
 * _isAnswering stays true, so the flag simply follows reachability. Initialize starts the timers
 * and Dispose stops them.
 */
namespace Game.Managers;

/// <summary>Says whether the device counts as online.</summary>
public interface INetworkStatusManager
{
    ReadOnlyReactiveProperty<bool> NetworkStatus { get; }
}

/// <summary>Follows the device's own report and, in ping mode, doubts it once several pings in a row have failed.</summary>
public sealed class NetworkStatusManager(FeatureFlags featureFlags, TimingsConfig timings)
    : INetworkStatusManager,
        IInitializable,
        IDisposable
{
    private readonly Connectivity _connectivity = World.Service<Connectivity>();
    private readonly ReactiveProperty<bool> _networkStatus = new();
    private readonly SerialDisposable _statusTimer = new();
    private readonly SerialDisposable _pingTimer = new();
    private EchoRequest? _ping;
    private bool _isAnswering = true;
    private bool _isNeedPing;
    private int _failedPings;

    public ReadOnlyReactiveProperty<bool> NetworkStatus => _networkStatus;

    public void Initialize()
    {
        if (featureFlags.WithPingNetworkCheck)
        {
            SetAnswering(_connectivity.IsReachable);
            _networkStatus.Value = _connectivity.IsReachable;
        }
        _statusTimer.Disposable = Timers.Every(timings.CheckNetReachabilityDelay).Subscribe(UpdateStatus);
    }

    public void Dispose()
    {
        _statusTimer.Dispose();
        _pingTimer.Dispose();
    }

    /// <summary>
    /// While pings fail but are still too few in a row, no branch matches and the last value
    /// stands. With a limit of 3, failures 1 and 2 change nothing, and the third turns the flag off
    /// at the next status tick.
    /// </summary>
    private void UpdateStatus()
    {
        _isNeedPing = _connectivity.IsReachable;
        if (!_connectivity.IsReachable)
            _networkStatus.Value = false;
        else if (_isAnswering)
            _networkStatus.Value = true;
        else if (_failedPings >= timings.PingTryCountToDisconnect)
            _networkStatus.Value = false;
    }

    private void SetAnswering(bool isAnswering)
    {
        _isAnswering = isAnswering;
        // Assigning to the SerialDisposable disposes the previous timer, so a change of state
        // swaps the interval without leaving two ping timers running.
        _pingTimer.Disposable = Timers
            .Every(isAnswering ? timings.PingInterval : timings.DisconnectedPingInterval)
            .Subscribe(Ping);
    }

    /// <summary>Judges the last ping and sends the next.</summary>
    private void Ping()
    {
        // A ping still under way is neither judged nor replaced; a later tick picks up its result.
        if (!_isNeedPing || _ping is { IsDone: false })
            return;

        if (_ping is not null)
        {
            var answered = _ping.Time > 0;
            _failedPings = answered ? 0 : _failedPings + 1;
            if (answered != _isAnswering)
                SetAnswering(answered);
        }
        _ping = _connectivity.Echo(timings.PingAddress);
    }
}
