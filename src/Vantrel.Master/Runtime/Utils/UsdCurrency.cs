using System.Text.Json;

namespace Vantrel.Master;

/// <summary>Converts local prices to US dollars, at rates that are downloaded afresh in every run.</summary>
public static class UsdCurrency
{
    private const float RETRY_TIME = 30;
    private const float TimeoutSeconds = 20;

    /// <summary>Dollars to one unit of each currency, by its code.</summary>
    private static Dictionary<string, float> UsdConversionRate { get; set; } = [];

    public static void Initialize()
    {
        UsdConversionRate = [];
        string[] addresses = [.. ServiceAddresses.Current.UsdRateUris.Where(address => address.Length > 0)];
        if (addresses.Length > 0)
            RoutineRunner.Run(LoadRates(addresses));
    }

    /// <summary>0 for a currency without a rate, and so for all of them until the rates are in.</summary>
    public static float GetFrom(float value, string isoCode) => UsdConversionRate.GetValueOrDefault(isoCode) * value;

    private static IEnumerator<Wait> LoadRates(string[] addresses)
    {
        while (true)
        {
            foreach (var address in addresses)
            {
                using var request = WebRequest.Get(address, TimeoutSeconds);
                yield return Wait.Until(() => request.IsDone);
                if (request.Succeeded && ParseRate(request.Text) is { Count: > 0 } rates)
                {
                    UsdConversionRate = rates;
                    yield break;
                }
            }
            yield return Wait.RealSeconds(RETRY_TIME);
        }
    }

    /// <summary>The document gives the amount of each currency that is worth one dollar.</summary>
    private static Dictionary<string, float>? ParseRate(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var rates = new Dictionary<string, float>(StringComparer.OrdinalIgnoreCase);
            Collect(document.RootElement, rates);
            return rates;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Collect(JsonElement element, Dictionary<string, float> rates)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return;
        foreach (var member in element.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.Number)
                Collect(member.Value, rates);
            else if ((float)(1 / member.Value.GetDouble()) is > 0 and < float.PositiveInfinity and var rate)
                rates[member.Name] = rate;
        }
    }
}
