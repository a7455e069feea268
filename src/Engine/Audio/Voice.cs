namespace Engine.Audio;

/// <summary>One playing of a clip. It keeps the pitch it began with, and follows its source's volume and mute.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>Changes of volume glide for a few milliseconds; a jump would click.</summary>
    private const float GlidePerSample = 0.004f;

    private readonly float _pitch = MathF.Max(source.Pitch, 0.01f);
    private double _position;
    private float? _gain;

    public AudioSource Source => source;
    public bool IsOneShot => isOneShot;
    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> output, float masterVolume)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return;
        var samples = clip.Samples.Result;
        var wanted = source.Mute ? 0 : source.Volume * volume * masterVolume;
        var gain = _gain ?? wanted;
        foreach (ref var sample in output)
        {
            if (_position >= samples.Length)
            {
                HasEnded = isOneShot || !source.Loop || samples.Length == 0;
                if (HasEnded)
                    return;
                _position %= samples.Length;
            }
            var index = (int)_position;
            gain = Scalar.MoveTowards(gain, wanted, GlidePerSample);
            sample +=
                gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
            _position += _pitch;
        }
        _gain = gain;
    }
}
