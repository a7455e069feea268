using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// A running process, told apart from a later one that the system gives the same number by when it started. It is
/// written in a lock file where the disk refuses locks, so that a lock left by a copy of the game that has stopped is
/// known for one.
/// </summary>
public readonly record struct LockOwner(int Process, long Started)
{
    /// <summary>This process.</summary>
    public static LockOwner Current { get; } = new(Environment.ProcessId, StartOf(Environment.ProcessId) ?? 0);

    /// <summary>Whether the process is still the one that was running.</summary>
    public bool IsRunning => StartOf(Process) is { } started && started == Started;

    public byte[] ToBytes() => Encoding.ASCII.GetBytes(FormattableString.Invariant($"{Process} {Started}\n"));

    /// <summary>The owner that a lock file names, or null when it names none, as an empty or damaged one does.</summary>
    public static LockOwner? Read(byte[] bytes) =>
        Encoding.ASCII.GetString(bytes).Split(' ', '\n') is [var process, var started, ..]
        && int.TryParse(process, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && long.TryParse(started, NumberStyles.None, CultureInfo.InvariantCulture, out var start)
            ? new LockOwner(number, start)
            : null;

    /// <summary>When the process started, in the system's own count, or null when there is none by that number.</summary>
    private static long? StartOf(int process)
    {
        if (process <= 0)
            return null;
        if (!OperatingSystem.IsLinux())
            return StartElsewhere(process);
        try
        {
            // Its state is the 3rd field and its start the 22nd, counting from the process number; the name in
            // parentheses before them may hold spaces. One that has ended but not yet been waited for runs no more.
            var status = File.ReadAllText($"/proc/{process}/stat");
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return fields[0] is "Z" or "X" ? null : long.Parse(fields[19], CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }

    private static long? StartElsewhere(int process)
    {
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return running.StartTime.ToUniversalTime().Ticks;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
