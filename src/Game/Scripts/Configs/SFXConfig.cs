namespace Game.Configs;

/// <summary>A sound with its volume and, optionally, the range from which each playing takes its pitch.</summary>
public sealed record Clip(AudioClip SFXClip, float Volume, bool WithPitch = false, Vector2 PitchRange = default);

/// <summary>The game's sounds, and the sources that play them.</summary>
public sealed record SFXConfig
{
    public required Template<AudioSourceData> Template { get; init; }
    public required IReadOnlyDictionary<EClipType, Clip> GeneralClips { get; init; }
    public required IReadOnlyList<Clip> CatchClips { get; init; }

    /// <summary>The seconds after an effect in which no other starts.</summary>
    public required float SfxDelay { get; init; }

    /// <summary>The sources made last.</summary>
    public AudioSourceData? Sources { get; private set; }

    /// <summary>Makes new sources outside any scene; they sound until the caller destroys them.</summary>
    public AudioSourceData InitSources() => Sources = Template.Instantiate(Scenes.Persistent);

    public Clip GetClip(EClipType type) =>
        type == EClipType.Catch
            ? CatchClips[Rng.Range(0, CatchClips.Count)]
            : GeneralClips.GetValueOrDefault(type) ?? throw new KeyNotFoundException("Clip not found");
}
