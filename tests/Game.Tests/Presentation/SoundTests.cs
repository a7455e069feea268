/*
 * Checks music and effects by the samples that come out of the mixer. The constructor builds the
 * audio service on real clips, with music off and sound on, so that effects are heard alone.
 * Listening moves the mixer on but not the stage's time: delays pass only through the stage, while
 * the tune advances only by being listened to.
 */
using Content.Sounds;

namespace Game.Tests;

/// <summary>Listens to the mixer as a sound device would.</summary>
public sealed class SoundTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly GameEvents _events = new();
    private readonly SFXConfig _sfx = SoundMix.Create();
    private readonly SettingsService _settings;
    private readonly AudioService _service;

    public SoundTests()
    {
        var profiles = SampleProfiles.Manager();
        _settings = new SettingsService(profiles);
        _settings.ChangeMusicState(false);
        _settings.ChangeSoundState(true);
        _service = new AudioService(_sfx, _events, _settings, profiles.GameProfile);
        _service.Initialize();
        // Clips deliver their samples through tasks; waiting here keeps a clip that is not ready
        // from passing for silence.
        Task.WaitAll([.. _sfx.CatchClips.Concat(_sfx.GeneralClips.Values).Select(clip => clip.SFXClip.Samples)]);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public async Task The_tune_is_long_and_has_no_seam()
    {
        var tune = await AudioClips.Ambient.Samples;

        Assert.True(tune.Length >= 30 * AudioClip.SampleRate);
        // The tune is repeated end to start, and a larger jump between these two samples would be
        // heard as a click.
        Assert.Equal(tune[^1], tune[0], 0.02f);
        Assert.All(tune.Chunk(AudioClip.SampleRate), second => Assert.InRange(second.Max(MathF.Abs), 0.05f, 1));
    }

    [Fact]
    public async Task Muted_music_plays_on_unheard_and_ends_with_its_island()
    {
        Assert.Equal(0, Loudest(1));

        _settings.ChangeMusicState(true);
        var tune = await AudioClips.Ambient.Samples;
        // One second was mixed while muted and one aloud, so the last sample heard must be the
        // final one of the tune's second second. Had muting paused the tune, it would be that of
        // the first.
        Assert.Equal(tune[2 * AudioClip.SampleRate - 1] * _sfx.GetClip(EClipType.Ambient).Volume, Listen(1)[^1], 1e-6f);
        Listen(60);
        Assert.True(Loudest(1) > 0.02f);

        _service.Dispose();
        _stage.Step();
        Assert.Equal(0, Loudest(1));
    }

    [Fact]
    public void An_effect_is_dropped_while_the_gate_is_closed_and_muted_with_the_sound_off()
    {
        Assert.True(Absorb() > 0.2f);
        // The second of sound just mixed took no stage time, so the gate is still closed.
        Assert.Equal(0, Absorb());

        _stage.Run(_sfx.SfxDelay + 0.02f);
        Assert.True(Absorb() > 0.2f);

        // Opens the gate again, so that the silence below can come only from the setting.
        _stage.Run(_sfx.SfxDelay + 0.02f);
        _settings.ChangeSoundState(false);
        Assert.Equal(0, Absorb());
    }

    [Fact]
    public void A_caught_human_yelps_a_moment_later_unless_the_listener_is_paused()
    {
        _events.OnHumanCathed.Execute();
        // The yelp waits for stage time, so mixing alone brings nothing.
        Assert.Equal(0, Loudest(1));

        _stage.Run(0.3f);
        // This is static and outlives the test, so it has to be set back.
        AudioListener.IsPaused = true;
        Assert.Equal(0, Loudest(1));
        AudioListener.IsPaused = false;
        // The yelp is still there after the pause: it was held back, not lost.
        Assert.True(Loudest(1) > 0.1f);
    }

    private float Absorb()
    {
        _events.OnEdibleAbsorbed.Execute(null!);
        return Loudest(1);
    }

    private static float Loudest(int seconds) => Listen(seconds).Max(MathF.Abs);

    /// <summary>
    /// Each call takes the next stretch of sound from the mixer, so two calls in a row hear
    /// different parts.
    /// </summary>
    private static float[] Listen(int seconds)
    {
        var heard = new float[seconds * AudioClip.SampleRate];
        World.Service<AudioMixer>().Mix(heard);
        return heard;
    }
}
