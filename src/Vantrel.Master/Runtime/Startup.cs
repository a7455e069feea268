namespace Vantrel.Master;

/// <summary>Brings the package up, once a run and before the first scene.</summary>
public static class Startup
{
    public static void OnLoad()
    {
        var settings = Resources.Load<Settings>(Settings.AssetName);
        World.Provide(settings.Addresses);

        // Analytics attach to the provider that the ads create.
        Ads.Initialize(settings.AdsSettings);
        Analytics.Initialize(settings.AnalyticsSettings);
        RoutineRunner.Run(Network.CheckConnectionRoutine());
    }
}
