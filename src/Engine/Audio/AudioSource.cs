namespace Engine.Audio;

/// <summary>Plays one clip, perhaps in a loop, and any number of one-shots over it. It falls silent when switched off.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of the sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => _voice is { HasEnded: false };

    private static AudioMixer Mixer => World.Service<AudioMixer>();

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Mixer.Stop(voice => voice == _voice);
        if (Clip is not null)
            Mixer.Start(_voice = new Voice(this, Clip, 1, isOneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volume) =>
        Mixer.Start(new Voice(this, clip, volume, isOneShot: true));

    protected override void OnDisable()
    {
        Mixer.Stop(voice => voice.Source == this);
        _voice = null;
    }
}
