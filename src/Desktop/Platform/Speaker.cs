/*
 * Feeds mono float samples from the mixer to an SDL audio stream whenever SDL asks for more. The
 * constructor opens the stream, which starts out paused, so nothing sounds until IsOn is set.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Platform;

/// <summary>Lets the default sound device draw from the mixer, on SDL's own thread. Without a device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Lets the native callback find the mixer and keeps it from being collected, so it must
    /// outlive the stream.
    /// </summary>
    private GCHandle<AudioMixer> _mixer;

    public Speaker(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<AudioMixer>.ToIntPtr(_mixer)
        );
    }

    public bool IsOn
    {
        set
        {
            // Acts only on a change: wanting sound while paused resumes, wanting silence while
            // playing pauses.
            if (_stream is not null && value == SDL_AudioStreamDevicePaused(_stream))
                _ = value ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still reach for the handle freed below.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so a wish for 5000 bytes gets three, or 6144. The chunk is not
        // cleared in between: Mix has to set every sample.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
