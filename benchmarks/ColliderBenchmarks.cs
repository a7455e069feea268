using BenchmarkDotNet.Attributes;
using Harness;

namespace Benchmarks;

/// <summary>A physics step of triggers that drift through each other, equally crowded however many they are.</summary>
public class ColliderBenchmarks
{
    private readonly List<RigidBody> _bodies = [];
    private Stage _stage = null!;

    [Params(100, 1000)]
    public int Moving { get; set; }

    /// <summary>Walls that nothing comes near, which should cost nothing.</summary>
    [Params(0, 2000)]
    public int Still { get; set; }

    [GlobalSetup]
    public void Scatter()
    {
        _stage = new Stage();
        for (var i = 0; i < Moving; i++)
        {
            var place = Rng.InsideUnitCircle * 2 * MathF.Sqrt(Moving);
            var body = new RigidBody { StaysOnGround = true, Velocity = Rng.OnUnitSphere * 4 };
            _bodies.Add(_stage.Place(body).At(place.X, 0, place.Y).With(new SphereCollider { IsTrigger = true }));
        }
        for (var i = 0; i < Still; i++)
            _stage.Place(new BoxCollider()).At(200 + i % 50 * 2, 0, i / 50 * 2);
    }

    [GlobalCleanup]
    public void Clear() => _stage.Dispose();

    [Benchmark]
    public void Step()
    {
        if (Time.FrameCount % 25 == 0)
            _bodies.ForEach(static body => body.Velocity = -body.Velocity);
        _stage.Step(secondsEach: Time.FixedDeltaTime);
    }
}
