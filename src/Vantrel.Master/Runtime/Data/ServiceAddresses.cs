namespace Vantrel.Master;

/// <summary>Where the game reaches out to. For an empty address no request is made and nothing is opened.</summary>
public sealed class ServiceAddresses
{
    public static ServiceAddresses Current => World.Service<ServiceAddresses>();

    /// <summary>Answers a HEAD request with 204.</summary>
    public string ConnectivityCheck { get; set; } = "";

    /// <summary>The copies of the dollar's exchange rates, in the order they are tried.</summary>
    public string[] UsdRateUris { get; set; } = [];

    /// <summary>The scheme and host of the store's web pages.</summary>
    public string StoreHost { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";

    public string StorePage(string applicationIdentifier) =>
        $"{StoreHost.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(applicationIdentifier)}";

    public void OpenStorePage(string applicationIdentifier)
    {
        if (StoreHost.Length > 0)
            Application.OpenUrl(StorePage(applicationIdentifier));
    }

    public void OpenPrivacyPolicy()
    {
        if (PrivacyPolicy.Length > 0)
            Application.OpenUrl(PrivacyPolicy);
    }
}
