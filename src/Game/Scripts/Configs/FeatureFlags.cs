/*
 * Holds switches that are fixed once the record is built; a flag that the config leaves out is
 * false and a number is 0, so features start switched off.
 */
namespace Game.Configs;

/// <summary>What this build has switched on.</summary>
public sealed record FeatureFlags
{
    public float RemoteConfigMaxWaitTime { get; init; }
    public bool CodedSuctionFx { get; init; }
    public bool WithDevHud { get; init; }
    public bool WithArrowsTutorial { get; init; }
    public bool WithPingNetworkCheck { get; init; }
    public bool UseDevScene { get; init; }
    public bool SmallLevels { get; init; }
    public bool InitIronSource { get; init; }
    public bool WithIAP { get; init; }
    public int DefaultHardnessAddon { get; init; }
}
