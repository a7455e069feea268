/*
 * Measures one stage step after setup has put a canvas, 200 walls and several kinds of waiting
 * work on it, so the time is the cost of keeping them and not of running them.
 */
using BenchmarkDotNet.Attributes;
using Content;
using Harness;

namespace Benchmarks;

/// <summary>A frame in which nothing changes, with an interface showing and timers, tweens and routines waiting.</summary>
public class IdleFrameBenchmarks
{
    private Stage _stage = null!;

    [GlobalSetup]
    public void Setup()
    {
        _stage = new Stage();
        var canvas = _stage.Add(
            Kit.ScreenCanvas(
                "Canvas",
                0,
                Kit.Window("IDLE", Enumerable.Range(0, 10).Select(_ => Kit.Row(Kit.Label("Row"), Kit.Button("Button"))))
            )
        );
        // The routine, the timer and the tween wait 1e9 seconds or longer, so none falls due while
        // frames are measured.
        canvas.StartRoutine(Sleep());
        Timers.After(1e9).Subscribe(() => { });
        Tween.Call(1e30f, () => { });
        for (var i = 0; i < 200; i++)
            _stage.Add(new SceneObject("Wall").At(i * 3, 0, 0).With(new BoxCollider()));
        // Stepping here keeps work that belongs to the first step out of the measurement.
        _stage.Step(2);

        static IEnumerator<Wait> Sleep()
        {
            yield return Wait.Seconds(1e9f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _stage.Dispose();

    [Benchmark]
    public void Frame() => _stage.Step();
}
