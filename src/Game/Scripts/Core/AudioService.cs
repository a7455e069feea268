/*
 * Makes its audio sources in Initialize, starts the ambient loop, then turns game events into
 * effects until Dispose. Absorb and catch effects share one source and one gate, which shuts for
 * SfxDelay after each effect that plays; the ambient loop does not pass the gate. Subscriptions,
 * the gate's timer and the sources themselves hang on one disposable, so Dispose ends them
 * together.
 */
namespace Game.Core;

/// <summary>Plays an island's ambient loop and the sounds of the catch, as the sound and music toggles allow.</summary>
public sealed class AudioService(
    SFXConfig sfx,
    GameEvents events,
    ISettingsService settingsService,
    GameProfile gameProfile
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];
    /// <summary>
    /// Holds the timer that reopens the gate, so that Dispose cancels a pending one.
    /// </summary>
    private readonly SerialDisposable _gateTimer = new();
    private bool _isCanPlayFSX = true;

    public void Initialize()
    {
        var sources = sfx.InitSources();
        // The sources live outside any scene, so unloading one would not remove them; this has to.
        Disposable.Create(sources.Object.Destroy).AddTo(_lifetimeDisposable);
        _gateTimer.AddTo(_lifetimeDisposable);
        PlayAmbient(sources.AmbientSource);

        events
            .OnEdibleAbsorbed.Subscribe(_ => PlaySFXClip(sources.SFXSource, EClipType.Absorb))
            .AddTo(_lifetimeDisposable);
        // Each catch starts its own routine on the sources, so several screams can be waiting at
        // once.
        events
            .OnHumanCathed.Subscribe(() => sources.StartRoutine(PlaySFXScream(sources.SFXSource)))
            .AddTo(_lifetimeDisposable);

        var settings = gameProfile.SettingsProfile;
        // The event is only a cue: its value is ignored and the setting is read afresh.
        settings
            .OnMusicActive.Subscribe(_ => sources.AmbientSource.Mute = !settingsService.IsMusicActive())
            .AddTo(_lifetimeDisposable);
        settings
            .OnSoundActive.Subscribe(_ => sources.SFXSource.Mute = !settingsService.IsSoundActive())
            .AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void PlayAmbient(AudioSource source)
    {
        var ambient = sfx.GetClip(EClipType.Ambient);
        (source.Clip, source.Volume, source.Loop) = (ambient.SFXClip, ambient.Volume, true);
        // Set before Play, so that the loop is not heard when music is off.
        source.Mute = !settingsService.IsMusicActive();
        source.Play();
    }

    private IEnumerator<Wait> PlaySFXScream(AudioSource source)
    {
        // The delay comes before the gate is tested, so a scream can still be dropped if another
        // effect plays meanwhile.
        yield return Wait.Seconds(Rng.Range(0.05f, 0.25f));
        PlaySFXClip(source, EClipType.Catch);
    }

    /// <summary>An effect that comes too soon after the last is dropped, so that a crowd does not become a din.</summary>
    private void PlaySFXClip(AudioSource source, EClipType type)
    {
        if (!_isCanPlayFSX)
            return;
        var clip = sfx.GetClip(type);
        // The source keeps its pitch between effects, so a clip without a range must put it back
        // to 1.
        source.Pitch = clip.WithPitch ? Rng.Range(clip.PitchRange.X, clip.PitchRange.Y) : 1;
        source.PlayOneShot(clip.SFXClip, clip.Volume);
        _isCanPlayFSX = false;
        // Absorb and Catch both wait for this: after an absorb, a catch within SfxDelay is lost,
        // not queued.
        _gateTimer.Disposable = Timers.After(sfx.SfxDelay).Subscribe(() => _isCanPlayFSX = true);
    }
}
