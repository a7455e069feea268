namespace ExternalServices;

/// <summary>What the mediation service knows of one ad.</summary>
public sealed record AdInfo(AdFormat Format, string AdUnitIdentifier)
{
    public string? Placement { get; init; }

    /// <summary>What the impression earns, in US dollars.</summary>
    public double Revenue { get; init; }
    public string? RevenuePrecision { get; init; }
    public string? NetworkName { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? CreativeIdentifier { get; init; }
}

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(AdInfo Ad, int Code, string Message, string MediatedNetworkErrorMessage = "");
