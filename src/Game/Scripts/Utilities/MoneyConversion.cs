using System.Globalization;

namespace Game.Utilities;

/// <summary>Shortens amounts for display: 1500 reads "1.5K".</summary>
public static class MoneyConversion
{
    private static readonly string[] Abbreviations = ["K", "M", "B", "BB"];

    /// <summary>The short text of an amount; empty for one beyond the last suffix.</summary>
    public static string FloatConversion(float coins)
    {
        if (!(coins > 999))
            return coins.ToString(CultureInfo.CurrentCulture);

        foreach (var suffix in Abbreviations)
        {
            coins /= 1000;
            if (coins <= 999)
                return $"{coins:0.0#}{suffix}";
        }
        return "";
    }
}
