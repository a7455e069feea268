/*
 * Assembles the sound configuration, pairing clips from AudioClips with a volume and, for effects,
 * a pitch range. Sources is handed over as a function, and calling it makes a new scene object
 * holding both audio sources and the data that refers to them.
 */
namespace Content.Sounds;

/// <summary>Which sound plays when, and how loud.</summary>
public static class SoundMix
{
    public static SFXConfig Create() =>
        new()
        {
            Template = new(Sources),
            GeneralClips = new Dictionary<EClipType, Clip>
            {
                [EClipType.Ambient] = new(AudioClips.Ambient, 0.34f),
                [EClipType.Absorb] = new(AudioClips.Absorb, 0.5f, WithPitch: true, new(0.9f, 1.2f)),
            },
            CatchClips =
            [
                Yelp(AudioClips.Whoa),
                Yelp(AudioClips.Eek),
                Yelp(AudioClips.Yow),
                Yelp(AudioClips.Whee),
                Yelp(AudioClips.Oh),
            ],
            SfxDelay = 0.09f,
        };

    /// <summary>
    /// Gives the catch sounds one shared volume and pitch range, so changing either here changes
    /// all five.
    /// </summary>
    private static Clip Yelp(AudioClip clip) => new(clip, 0.26f, WithPitch: true, new(0.85f, 1.25f));

    private static AudioSourceData Sources()
    {
        var audio = new SceneObject("Audio");
        return audio.Add(
            new AudioSourceData
            {
                AmbientSource = audio.Add(new AudioSource()),
                SFXSource = audio.Add(new AudioSource()),
            }
        );
    }
}
