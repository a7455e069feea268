namespace Engine.Audio;

/// <summary>A mono sound. Its samples are made off the main thread, when something first wants to hear them.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>The samples, each in -1..1. Asking starts the work.</summary>
    public Task<float[]> Samples => _samples.Value;

    public override string ToString() => name;
}
