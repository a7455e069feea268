namespace Content.Sounds;

/// <summary>A sound's sample at a time in seconds since it began. It is asked for every sample, in order.</summary>
public delegate float Wave(float time);

/// <summary>A stretch of sound being put together. What runs past its end comes round to its start, so loops have no seam.</summary>
public sealed class Track(float seconds)
{
    private const float AttackSeconds = 0.003f;
    private const float ReleaseSeconds = 0.03f;

    private readonly float[] _samples = new float[ToSamples(seconds)];

    public Track Add(float start, float duration, float volume, Wave wave)
    {
        var first = ToSamples(start);
        for (var i = 0; i < ToSamples(duration); i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            var fade = Scalar.Clamp01(MathF.Min(time / AttackSeconds, (duration - time) / ReleaseSeconds));
            _samples[(first + i) % _samples.Length] += wave(time) * volume * fade;
        }
        return this;
    }

    /// <summary>Adds one quieter repeat of everything so far.</summary>
    public Track Echo(float delay, float volume)
    {
        var (dry, offset) = ((float[])_samples.Clone(), ToSamples(delay));
        for (var i = 0; i < dry.Length; i++)
            _samples[(i + offset) % dry.Length] += dry[i] * volume;
        return this;
    }

    /// <summary>The samples, scaled so that the loudest stays just short of clipping.</summary>
    public float[] Finish()
    {
        var gain = 0.9f / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * gain);
    }

    private static int ToSamples(float seconds) => Scalar.RoundToInt(seconds * AudioClip.SampleRate);
}
