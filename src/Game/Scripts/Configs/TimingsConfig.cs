namespace Game.Configs;

/// <summary>The pace of the network check, of loading and of the level panel, in seconds.</summary>
public sealed record TimingsConfig
{
    public float CheckNetReachabilityDelay { get; init; }
    public float PingInterval { get; init; }
    public float DisconnectedPingInterval { get; init; }
    public float PingTryCountToDisconnect { get; init; }

    /// <summary>Where the network check sends its echo requests. While it is empty, none is sent.</summary>
    public string PingAddress { get; init; } = "";
    public float NoInternetAutoReconnectDelay { get; init; }
    public float MaxWaitLoadingRemoteConfig { get; init; }
    public float LoadingScreenRotationDuration { get; init; }
    public float NoAdOfferButtonShowingTime { get; init; }
    public float NextLevelButtonShowDelay { get; init; }
    public float HideLevelTitleDelay { get; init; }
    public float HideLevelTitleDuration { get; init; }
}
