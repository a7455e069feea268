namespace Engine;

/// <summary>The wall clock, which keeps going between runs and which the player can set.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => World.Current.Options.WallClock.LocalTimeZone;

    /// <summary>A UTC time as the player's clock shows it. Use this, not the machine's own conversion.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(
            utc + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)),
            DateTimeKind.Unspecified
        );

    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(
            local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)),
            DateTimeKind.Utc
        );
}
