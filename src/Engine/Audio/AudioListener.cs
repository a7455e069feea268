namespace Engine.Audio;

/// <summary>The player's ears: the volume and pause of all sound at once.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = value;
    }

    public static bool IsPaused
    {
        get => Mixer.IsPaused;
        set => Mixer.IsPaused = value;
    }

    private static AudioMixer Mixer => World.Service<AudioMixer>();
}
