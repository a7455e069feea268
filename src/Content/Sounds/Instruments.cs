using Content.Models;

namespace Content.Sounds;

/// <summary>The waves that the music and the effects are played on. Notes are in semitones, 60 being middle C.</summary>
public static class Instruments
{
    private const float SampleSeconds = 1f / AudioClip.SampleRate;

    public static Wave Marimba(int note)
    {
        var pitch = Hertz(note);
        return t => Sine(pitch * t) * Decay(t, 4.5f) + 0.25f * Sine(pitch * 4 * t) * Decay(t, 22);
    }

    public static Wave Bass(int note)
    {
        var pitch = Hertz(note);
        return t => (Sine(pitch * t) + 0.4f * Sine(pitch * 2 * t) * Decay(t, 3)) * Decay(t, 2.5f);
    }

    /// <summary>Two slightly detuned tones that swell and fade over the duration.</summary>
    public static Wave Pad(int note, float duration)
    {
        var pitch = Hertz(note);
        return t => (Sine(pitch * 0.998f * t) + 0.6f * Sine(pitch * 1.003f * t)) * Sine(t / duration / 2);
    }

    public static Wave Shaker()
    {
        var (count, previous) = (0, 0f);
        return t =>
        {
            var noise = Scatter.Signed(count++);
            (var hiss, previous) = (noise - previous, noise);
            return hiss * MathF.Min(t * 120, 1) * Decay(t, 55);
        };
    }

    /// <summary>A pure tone that slides from one pitch towards another as it dies away: a bubble, a chirp.</summary>
    public static Wave Bloop(float fromHertz, float toHertz, float speed)
    {
        var phase = 0f;
        return t => Sine(phase += float.Lerp(toHertz, fromHertz, Decay(t, speed)) * SampleSeconds) * Decay(t, speed);
    }

    /// <summary>A cartoon voice: a buzz following a tune in hertz, through a mouth that moves between two vowels.</summary>
    public static Wave Cry(float duration, Curve tune, Vowel from, Vowel to)
    {
        const int harmonics = 8;
        var phase = 0f;
        return t =>
        {
            var progress = t / duration;
            var pitch = tune.Evaluate(progress) * (1 + 0.03f * progress * Sine(t * 13));
            phase = (phase + pitch * SampleSeconds) % 1;
            var mouth = new Vowel(float.Lerp(from.Low, to.Low, progress), float.Lerp(from.High, to.High, progress));
            var sample = 0f;
            for (var harmonic = 1; harmonic <= harmonics; harmonic++)
                sample += Sine(phase * harmonic) * mouth.Resonance(pitch * harmonic) / harmonic;
            return sample * MathF.Min(progress * 10, 1) * MathF.Min((1 - progress) * 3, 1);
        };
    }

    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private static float Sine(float cycles) => MathF.Sin(cycles * MathF.Tau);

    private static float Decay(float time, float rate) => MathF.Exp(-time * rate);
}

/// <summary>The two pitches in hertz at which a small mouth rings.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Ah = new(950, 1450);
    public static readonly Vowel Ee = new(400, 2800);
    public static readonly Vowel Oh = new(560, 980);
    public static readonly Vowel Oo = new(390, 850);

    public float Resonance(float hertz) => 0.08f + Peak((hertz - Low) / 170) + 0.9f * Peak((hertz - High) / 260);

    private static float Peak(float distance) => 1 / (1 + distance * distance);
}
