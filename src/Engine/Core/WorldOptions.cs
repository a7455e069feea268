namespace Engine;

/// <summary>What a world takes from the machine it runs on. Two worlds with equal options replay alike.</summary>
public sealed record WorldOptions
{
    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Action<LogEntry> Log { get; init; } = LogEntry.WriteToConsole;

    /// <summary>Shows a web page. It is only ever given http and https addresses.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };
}
