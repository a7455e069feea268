/*
 * Gives each provider its own bit, so that one value can hold any combination and HasFlag can test
 * for a member.
 */
namespace Vantrel.Master;

/// <summary>An analytics provider, or a set of them.</summary>
[Flags]
public enum AnalyticsProviderType
{
    None = 0,
    AppMetrica = 1,
    Facebook = 2,
    Firebase = 4,
    Tenjin = 8,
    ByteBrew = 16,
}

public static class AnalyticsProviderTypes
{
    public const AnalyticsProviderType All = (AnalyticsProviderType)int.MaxValue;

    public static AnalyticsProviderType AllExcept(AnalyticsProviderType except) => All & ~except;
}
