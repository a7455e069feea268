using System.Globalization;

namespace Game.Core;

/// <summary>The tuning that a settings service could change without a new build. Wait for readiness before reading.</summary>
public interface IRemoteConfig
{
    ReadOnlyReactiveProperty<bool> IsRemoteConfigsReady { get; }
    float UpgradePriceMul { get; }
    int HardnessAddon { get; }
    bool IsNewIapPrices { get; }
    float RewardForUpgradesMultiplier { get; }
    EFirstInter FirstInterType { get; }

    /// <summary>The island from which interstitials may show.</summary>
    int FirstInterLevel { get; }
}

/// <summary>No service is connected, so this is ready at once with the built-in values.</summary>
public sealed class RemoteConfig : IRemoteConfig, IInitializable
{
    private readonly ReactiveProperty<bool> _isReady = new();

    public ReadOnlyReactiveProperty<bool> IsRemoteConfigsReady => _isReady;
    public float UpgradePriceMul { get; private set; } = 1;
    public int HardnessAddon { get; private set; }
    public bool IsNewIapPrices { get; private set; }
    public float RewardForUpgradesMultiplier { get; private set; } = 1;
    public EFirstInter FirstInterType { get; private set; }
    public int FirstInterLevel { get; private set; } = 1;

    public void Initialize() => _isReady.Value = true;

    /// <summary>Takes a service's texts by key, before readiness. A number that cannot be read keeps its value.</summary>
    public void Parse(IReadOnlyDictionary<string, string> texts)
    {
        UpgradePriceMul = Number("UpgPrcMul", NumberStyles.Float, UpgradePriceMul);
        HardnessAddon = Number("HardAddon", NumberStyles.Integer, HardnessAddon);
        IsNewIapPrices = texts.GetValueOrDefault("IapPricesAB") == "1";
        RewardForUpgradesMultiplier = Number("rew4UpgMpl", NumberStyles.Float, RewardForUpgradesMultiplier);
        if (Enum.TryParse(texts.GetValueOrDefault("fstInterType"), out EFirstInter type) && Enum.IsDefined(type))
            FirstInterType = type;
        FirstInterLevel = Number("fstInterLevel", NumberStyles.Integer, FirstInterLevel);

        T Number<T>(string key, NumberStyles style, T fallback)
            where T : struct, INumber<T> =>
            T.TryParse(texts.GetValueOrDefault(key), style, CultureInfo.InvariantCulture, out var value)
                ? value
                : fallback;
    }
}
