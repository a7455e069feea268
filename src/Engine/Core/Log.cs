/*
 * Wraps each message in a LogEntry and hands it to the log delegate in the running world's
 * options, or to the console when there is no world or no delegate.
 */
namespace Engine;

/// <summary>The engine's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The message takes the exception's full text, stack trace included, so the console shows it
    /// without reading Exception.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs the game's code so that a fault in it is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            // The caller is not told of the failure, and whatever the action changed before it
            // threw stays changed.
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => (World.Running?.Options.Log ?? LogEntry.WriteToConsole)(entry);
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public static void WriteToConsole(LogEntry entry)
    {
        // Only the other levels carry a prefix, as in "Warning: text".
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
