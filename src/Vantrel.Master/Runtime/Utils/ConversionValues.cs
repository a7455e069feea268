/*
 * Adds each payment to a saved total for its kind, finds the total's value in that kind's table,
 * and sends it if the time since the install allows and it exceeds the last one sent. Ads use
 * values up to 50, purchases 51 to 55 and subscriptions 56 to 63, so after a purchase has been
 * reported, ad revenue no longer changes the value. The state lives in Save under the keys below,
 * so instances share it and renaming a key loses progress.
 */
namespace Vantrel.Master;

/// <summary>Turns a player's running revenue into the small, ever-rising number that attribution postbacks carry.</summary>
public sealed class ConversionValues(ITenjinSdk tenjinInstance)
{
    private const string CONVERSATION_VALUE_SAVE_KEY = "Postback_Conversion_Value";
    private const string INSTALL_TIME = "TJ_InstallTime";
    private const string TOTAL_ADS_REVENUE = "TJ_TotalAdsRevenue";
    private const string TOTAL_IAP_REVENUE = "TJ_TotalIapRevenue";
    private const string TOTAL_SUB_REVENUE = "TJ_TotalSubRevenue";
    private const double SEND_INTERVAL_HOURS = 24;

    /// <summary>
    /// Bounds must rise, since ValueFor takes the first that fits. The steps end at 0.30, 0.50 and
    /// 0.85 dollars; more than that gives 50, and 48 and 49 are not used.
    /// </summary>
    private static readonly ConversationValuePair[] ADImpression =
    [
        .. Steps(1, 30, firstBound: 0.01m, step: 0.01m),
        .. Steps(31, 40, firstBound: 0.32m, step: 0.02m),
        .. Steps(41, 47, firstBound: 0.55m, step: 0.05m),
        new(50, float.MaxValue),
    ];

    private static readonly ConversationValuePair[] IapRevenue =
    [
        new(51, 2),
        new(52, 3),
        new(53, 6),
        new(54, 15),
        new(55, float.MaxValue),
    ];

    /// <summary>
    /// The bounds run 6, 12 and so on to 42 dollars; a larger total gives 63.
    /// </summary>
    private static readonly ConversationValuePair[] Subscription =
    [
        .. Steps(56, 62, firstBound: 6, step: 6),
        new(63, float.MaxValue),
    ];

    public void SendAdConversionValue(float revenue)
    {
        // The total is saved before any check, so revenue still counts when nothing is sent.
        var total = GetAndSaveTotalRevenue(revenue, TOTAL_ADS_REVENUE);
        TrySendConversionValue(ValueFor(total, ADImpression), GetCoarseValue(total));
    }

    public void SendIapConversionValue(float revenue) =>
        TrySendConversionValue(ValueFor(GetAndSaveTotalRevenue(revenue, TOTAL_IAP_REVENUE), IapRevenue), null);

    public void SendSubscriptionConversionValue(float revenue) =>
        TrySendConversionValue(ValueFor(GetAndSaveTotalRevenue(revenue, TOTAL_SUB_REVENUE), Subscription), null);

    /// <summary>
    /// Computed in decimal and cast once at the end, so that binary rounding errors do not build up
    /// in the bounds.
    /// </summary>
    private static IEnumerable<ConversationValuePair> Steps(int first, int last, decimal firstBound, decimal step) =>
        Enumerable
            .Range(0, last - first + 1)
            .Select(i => new ConversationValuePair(first + i, (float)(firstBound + step * i)));

    /// <summary>
    /// Bounds are inclusive: a purchase total of 3 gives 52, and 5 gives 53. The last bound is
    /// float.MaxValue, so the fallback to the first entry is reached only by NaN or positive
    /// infinity.
    /// </summary>
    private static int ValueFor(float total, ConversationValuePair[] table) =>
        table.FirstOrDefault(pair => pair.UsdRange >= total, table[0]).Index;

    private static float GetAndSaveTotalRevenue(float revenue, string key)
    {
        var total = Save.GetFloat(key) + revenue;
        Save.SetFloat(key, total);
        return total;
    }

    /// <summary>
    /// The limits belong to the lower level: 0.2 is still low and 0.5 still medium.
    /// </summary>
    private static string GetCoarseValue(float total) =>
        total switch
        {
            > 0.5f => "high",
            <= 0.2f => "low",
            _ => "medium",
        };

    private static void SaveInstallTime(long seconds) =>
        Save.SetString(INSTALL_TIME, seconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>Nothing is sent during the second day after the install.</summary>
    private void TrySendConversionValue(int value, string? coarseValue)
    {
        var now = (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        // The first call sets the install time, so the elapsed time is then under a second and the
        // value may go out at once.
        if (!Save.HasKey(INSTALL_TIME))
            SaveInstallTime((long)now);

        // An unreadable time is replaced by the present one, and this call sends nothing. Exactly
        // 24 and exactly 48 hours both count as silent.
        if (!long.TryParse(Save.GetString(INSTALL_TIME), CultureInfo.InvariantCulture, out var installed))
            SaveInstallTime((long)now);
        else if ((now - installed) / TimeSpan.SecondsPerHour is < SEND_INTERVAL_HOURS or > 2 * SEND_INTERVAL_HOURS)
            SendConversionValue(value, coarseValue);
    }

    private void SendConversionValue(int value, string? coarseValue)
    {
        // The default of -1 lets the first value through; an equal or lower one is dropped later.
        if (Save.GetInt(CONVERSATION_VALUE_SAVE_KEY, -1) >= value)
            return;
        tenjinInstance.UpdateConversionValue(value, coarseValue);
        // Saved only after the SDK call, so that a value whose call throws can be tried again.
        Save.SetInt(CONVERSATION_VALUE_SAVE_KEY, value);
    }

    /// <summary>A conversion value, and the highest running revenue in dollars that it stands for.</summary>
    public readonly record struct ConversationValuePair(int Index, float UsdRange);
}
