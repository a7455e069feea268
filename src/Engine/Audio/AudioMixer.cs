using Lock = System.Threading.Lock;

namespace Engine.Audio;

/// <summary>Adds up what the sources play. The game starts sounds; the sound device's thread calls <see cref="Mix"/>.</summary>
public sealed class AudioMixer
{
    private const int MostVoices = 24;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    /// <summary>Fills the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, Volume);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
        {
            // Without a sound device nothing ever ends, so the oldest one-shot makes way.
            if (_voices.Count >= MostVoices && _voices.Find(playing => playing.IsOneShot) is { } oldest)
                _voices.Remove(oldest);
            _voices.Add(voice);
        }
    }

    internal void Stop(Predicate<Voice> which)
    {
        lock (_gate)
            _voices.RemoveAll(which);
    }
}
