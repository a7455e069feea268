using System.Diagnostics;
using Harness;

namespace Benchmarks;

/// <summary>
/// How long the game takes to start to the home island, the first time in a process and again in the same one. The
/// islands are laid out once a process, so the first start is measured in fresh processes, one for each start. Run
/// with <c>start [count]</c>.
/// </summary>
public static class StartMeasure
{
    public static void Run(int count)
    {
        var (first, again) = (new List<double>(), new List<double>());
        for (var i = 0; i < count; i++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            // Run as "dotnet Benchmarks.dll", the child is handed the same assembly.
            if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
                start.ArgumentList.Add(typeof(StartMeasure).Assembly.Location);
            start.ArgumentList.Add("start-once");
            using var child = Process.Start(start)!;
            var times = child.StandardOutput.ReadToEnd().Split(' ').Select(double.Parse).ToArray();
            child.WaitForExit();
            first.Add(times[0]);
            again.Add(times[1]);
            Console.WriteLine($"start {i + 1}: first {times[0]:0.000} s, again {times[1]:0.000} s");
        }
        Console.WriteLine($"median of {count}: first {Median(first):0.000} s, again {Median(again):0.000} s");
    }

    /// <summary>Starts twice in this process, and prints the seconds that each start took.</summary>
    public static void Once()
    {
        Console.Write($"{Seconds(Start):0.000} {Seconds(Start):0.000}");

        static void Start() => Headless.Start(Saves.AfterTutorial()).Dispose();
    }

    private static double Seconds(Action start)
    {
        var clock = Stopwatch.StartNew();
        start();
        return clock.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
