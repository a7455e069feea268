using Content;
using ExternalServices;
using Vantrel.Master;

namespace Harness;

/// <summary>A world with the shipped outside services and the package that uses them, but no game.</summary>
public sealed class ServicesStage : Stage
{
    private static readonly RootConfig Config = ConfigLoader.Load();

    private readonly Action<Settings>? _prepare;

    /// <param name="prepare">Runs at each start, when the services exist and the package has not come up yet.</param>
    public ServicesStage(Action<Settings>? prepare = null)
    {
        _prepare = prepare;
        Launch();
    }

    public LocalMediation Mediation => (LocalMediation)World.Require<IMediationSdk>();

    public void Restart()
    {
        RestartWorld();
        Launch();
    }

    /// <summary>Waits for the last of the preloaded kinds.</summary>
    public ServicesStage WithAdsLoaded()
    {
        RunUntil(() => Ads.IsAdReady(AdType.AppOpen));
        return this;
    }

    private void Launch()
    {
        var services = LocalServices.Read();
        services.Verify(Config);
        services.Provide();
        _prepare?.Invoke(services.Settings);
        Startup.OnLoad();
    }
}
