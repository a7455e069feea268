/*
 * Checks how the network status is derived, either from the device's reachability or from pings.
 * Start provides a scripted network and short timings, and the tests then run the stage's clock
 * past the moments when a check is due and read the status.
 */
namespace Game.Tests;

public sealed class NetworkStatusTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ScriptedNetwork _network = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Without_pings_the_status_follows_the_device_one_period_late()
    {
        using var manager = Start(withPing: false);
        Assert.False(manager.NetworkStatus.CurrentValue);

        // Just over the one-second check delay, so the check has come round once. Until then the
        // status is false even on a reachable device.
        _stage.Run(seconds: 1.1f);
        Assert.True(manager.NetworkStatus.CurrentValue);

        _network.IsReachable = false;
        _stage.Run(seconds: 1.1f);
        Assert.Equal((false, 0), (manager.NetworkStatus.CurrentValue, _network.Pings));
    }

    [Fact]
    public void The_third_failed_ping_means_offline_and_one_answer_means_online_again()
    {
        using var manager = Start(withPing: true);
        _network.RoundTrip = 0;

        // Pings go out at 5, 10, 12 and 14 seconds, and each is judged when the next is due.
        _stage.Run(seconds: 13.5f);
        // Three pings are out but just two are judged, at 10 and 12 seconds. The third failure is
        // counted at 14, within the next run.
        Assert.Equal((true, 3), (manager.NetworkStatus.CurrentValue, _network.Pings));
        _stage.Run(seconds: 2);
        Assert.False(manager.NetworkStatus.CurrentValue);

        _network.RoundTrip = 20;
        // The ping at 16 seconds is the first to be answered and is judged at 18, before this run
        // ends at 19.5.
        _stage.Run(seconds: 4);
        Assert.True(manager.NetworkStatus.CurrentValue);
    }

    private NetworkStatusManager Start(bool withPing)
    {
        var timings = new TimingsConfig
        {
            CheckNetReachabilityDelay = 1,
            PingInterval = 5,
            DisconnectedPingInterval = 2,
            PingTryCountToDisconnect = 3,
        };
        // Provided before the manager is built, so that its checks meet the scripted network.
        World.Provide<Connectivity>(_network);
        var manager = new NetworkStatusManager(new FeatureFlags { WithPingNetworkCheck = withPing }, timings);
        manager.Initialize();
        return manager;
    }

    private sealed class ScriptedNetwork : Connectivity
    {
        public int RoundTrip { get; set; }
        public int Pings { get; private set; }

        public override EchoRequest Echo(string address)
        {
            Pings++;
            // The task is already complete, so an answer is ready whenever it is judged. A round
            // trip of 0 counts as a failed ping.
            return new(Task.FromResult(RoundTrip));
        }
    }
}
