namespace Vantrel.Master;

/// <summary>Whether the internet really answers, as far as the last probe could tell.</summary>
public static class Network
{
    private static bool _hasConnection = true;

    public static bool HasConnection => World.Service<Connectivity>().IsReachable && _hasConnection;

    /// <summary>Probes for the whole run. Without an address to probe, the engine's report stands alone.</summary>
    /// <remarks>
    /// A redirect is the answer: a network that sends every request to its sign-in page is not the internet.
    /// </remarks>
    public static IEnumerator<Wait> CheckConnectionRoutine()
    {
        _hasConnection = true;
        while (ServiceAddresses.Current.ConnectivityCheck is { Length: > 0 } address)
        {
            using var probe = WebRequest.Head(address, Ads.Settings.PingNetworkCooldown, followRedirects: false);
            yield return Wait.Until(() => probe.IsDone);
            _hasConnection = probe.Succeeded;
            yield return Wait.RealSeconds(Ads.Settings.PingNetworkCooldown);
        }
    }
}
