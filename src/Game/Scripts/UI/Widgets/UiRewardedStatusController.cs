namespace Game.UI;

/// <summary>Lets the network's buttons work only while there is a network and a rewarded ad to show.</summary>
public sealed class UiRewardedStatusController(
    IReadOnlyList<INetButton> netButtons,
    IAdsManager adsManager,
    INetworkStatusManager networkStatusManager
) : IInitializable, IDisposable
{
    private IDisposable? _status;

    public void Initialize() =>
        _status = adsManager
            .IsRewardedAvailable.CombineLatest(networkStatusManager.NetworkStatus, (hasAd, isOnline) =>
                hasAd && isOnline
            )
            .Subscribe(Announce);

    public void Dispose() => _status?.Dispose();

    private void Announce(bool isConnected)
    {
        foreach (var button in netButtons)
            button.SetConnectedState(isConnected);
    }
}
