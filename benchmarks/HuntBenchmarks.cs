using BenchmarkDotNet.Attributes;
using Content.Humans;
using Harness;

namespace Benchmarks;

/// <summary>A whole frame of the game, with five hands at work in a crowd of all five behaviours. More humans take more ground.</summary>
public class HuntBenchmarks
{
    private static readonly EHuman[] Kinds =
    [
        EHuman.Human1_1,
        EHuman.Human2_2,
        EHuman.Human1_3,
        EHuman.HumanFlying,
        EHuman.Quest_Drone_1_1,
    ];

    private Headless _game = null!;
    private GameProfile _profile = null!;

    [Params(150, 1500)]
    public int Humans { get; set; }

    [GlobalSetup]
    public void Gather()
    {
        // A ring of calm prey that is refilled at once keeps every hand busy.
        const int Prey = 15;
        var radius = 30 * MathF.Sqrt(Humans / 150f);
        _game = Meadow.Start(
            Saves.Upgraded(EUpgrade.TentaclesCount, 4)
                + (profile => profile.MeatUnloadBuildingEnabledABTesting.Value = false),
            [
                new Haunt(EHuman.Human2_1, Vector2.Zero, 4, Prey) { Period = 0.1f },
                .. Kinds.Select(kind => new Haunt(kind, Vector2.Zero, radius, (Humans - Prey) / Kinds.Length)
                {
                    Period = 0.1f,
                }),
            ]
        );
        _profile = _game.Profile;
        _game.Run(5);
    }

    [GlobalCleanup]
    public void Quit() => _game.Dispose();

    [Benchmark]
    public void Frame()
    {
        // A level-up or a death would stop the hunt with a screen.
        _profile.Experience.Value = 0;
        _profile.HeroHealthInPercent.Value = 1;
        _game.Step();
    }
}
