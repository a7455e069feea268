using BenchmarkDotNet.Attributes;
using Harness;

namespace Benchmarks;

/// <summary>Serialising is the only part of a save that a frame pays for. It must stay under a millisecond.</summary>
public class SaveBenchmarks
{
    private Stage _stage = null!;
    private GameProfile _profile = null!;
    private byte[] _bytes = [];

    [GlobalSetup]
    public void Setup()
    {
        _stage = new Stage();
        _profile = SampleProfiles.WellPlayed();
        _bytes = SavingSystem.SerializeToBytes(_profile);
    }

    [GlobalCleanup]
    public void Cleanup() => _stage.Dispose();

    [Benchmark]
    public byte[] SerialiseFullProfile() => SavingSystem.SerializeToBytes(_profile);

    [Benchmark]
    public GameProfile? ReadFullProfile() => SavingSystem.Deserialize<GameProfile>(_bytes);
}
