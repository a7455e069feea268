/*
 * Holds the order of the hints and the numbers that time and scale their animations, without any
 * logic. Nothing here is required: a number left out is 0, and a list or dictionary left out is
 * empty.
 */
namespace Game.Configs;

/// <summary>Which hints outrank which, and how they move.</summary>
public sealed record TutorialConfig
{
    /// <summary>Groups of hints, the most urgent first. Only the first group with a requested hint shows.</summary>
    public List<List<ETutorialHint>> Priorities { get; init; } = [];
    /// <summary>
    /// Null until it is set, although its type says otherwise, because null! merely silences the
    /// compiler. Set it before anything uses the arrow.
    /// </summary>
    public Template<PathArrow> ArrowTemplate { get; init; } = null!;
    public float BlinkPeriod { get; init; }
    public float ToMapShowWithLevel { get; init; }
    public float HandDownDuration { get; init; }
    public float PauseAfterDownDuration { get; init; }
    public float FadeElementDuration { get; init; }
    public float PauseBeforRepeatDuration { get; init; }
    /// <summary>
    /// A hint's camera timings are spread over this dictionary and the next two under the same key,
    /// so check all three when adding a hint.
    /// </summary>
    public Dictionary<ETutorialHint, float> CameraHintShowDelay { get; init; } = [];
    public Dictionary<ETutorialHint, float> CameraHintShowDuration { get; init; } = [];
    public Dictionary<ETutorialHint, float> CameraHintTransition { get; init; } = [];
    public int ToUploadCounts { get; init; }
    public int ToMapPointerShowWithLevel { get; init; }
    public int MapScreenBlockWithLevel { get; init; }
    public float HintPointerOffset { get; init; }
    public float PointerAnimationDuration { get; init; }
    public float PointerAnimationScale { get; init; }
    public float PointerAnimationOffset { get; init; }
    public float FingerAnimationDuration { get; init; }
    public float FingerAnimationScale { get; init; }
    public float ButtonAnimationDuration { get; init; }
    public float ButtonAnimationScale { get; init; }
    public int MetaStartFromLevel { get; init; }
}
