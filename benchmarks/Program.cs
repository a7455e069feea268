using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

// Runs every benchmark, or those picked with --filter; "pushes" measures how straight pushes get on over the islands,
// and "start" how long the game takes to start to the home island.
switch (args)
{
    case ["pushes", ..]:
        Benchmarks.PushMeasure.Run(args.Length > 1 ? int.Parse(args[1]) : 60);
        return;
    case ["start", ..]:
        Benchmarks.StartMeasure.Run(args.Length > 1 ? int.Parse(args[1]) : 5);
        return;
    case ["start-once"]:
        Benchmarks.StartMeasure.Once();
        return;
}
var config = DefaultConfig
    .Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default)
    .WithArtifactsPath("artifacts/benchmarks");
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args.Length > 0 ? args : ["--filter", "*"], config);
