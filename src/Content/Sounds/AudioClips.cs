/*
 * Defines each sound as a name with a function that renders its samples, so creating a clip
 * computes no audio by itself. The functions lay waves from Instruments on a Track and finish it,
 * except the ambient one, which is the island theme.
 */
namespace Content.Sounds;

/// <summary>Every sound in the game.</summary>
public static class AudioClips
{
    public static AudioClip Ambient { get; } = new(nameof(Ambient), IslandTheme.Play);

    /// <summary>A gulp, a pop and a little chime.</summary>
    public static AudioClip Absorb { get; } =
        new(nameof(Absorb), () =>
            new Track(0.45f)
                .Add(0, 0.12f, 0.8f, Instruments.Bloop(320, 90, 30))
                .Add(0.04f, 0.2f, 1, Instruments.Bloop(260, 1250, 22))
                .Add(0.1f, 0.3f, 0.16f, Instruments.Marimba(91))
                .Finish()
        );

    public static AudioClip Whoa { get; } = Yelp(nameof(Whoa), 0.46f, (330, 540, 300), Vowel.Oo, Vowel.Ah);
    public static AudioClip Eek { get; } = Yelp(nameof(Eek), 0.22f, (600, 860, 920), Vowel.Ee, Vowel.Ee);
    public static AudioClip Yow { get; } = Yelp(nameof(Yow), 0.38f, (470, 650, 380), Vowel.Ah, Vowel.Oo);
    public static AudioClip Whee { get; } = Yelp(nameof(Whee), 0.5f, (380, 560, 800), Vowel.Oo, Vowel.Ee);
    public static AudioClip Oh { get; } = Yelp(nameof(Oh), 0.26f, (300, 440, 340), Vowel.Oh, Vowel.Oo);

    private static AudioClip Yelp(
        string name,
        float seconds,
        (float Start, float Middle, float End) hertz,
        Vowel from,
        Vowel to
    )
    {
        // The tune's keys are fractions of the sound's length, as Cry evaluates it: Whoa climbs
        // from 330 to 540 hertz by 0.3 × 0.46 = 0.138 seconds, then falls to 300. Cry is called
        // inside the function because its wave carries a running phase, so each rendering needs a
        // new one.
        var tune = new Curve(new(0, hertz.Start), new(0.3f, hertz.Middle), new(1, hertz.End));
        return new(name, () =>
            new Track(seconds).Add(0, seconds, 1, Instruments.Cry(seconds, tune, from, to)).Finish()
        );
    }
}
