/*
 * Ties a robot part and its flight animation to Quest_2, and passes the closing of that quest on
 * as the progress of Quest_Main. If the quest is closed by the first frame, the part is simply
 * shown; otherwise a subscription waits and calls Play_P3 when it closes. The running sequence is
 * kept in a field so that KillTweens can stop it, also on destroy.
 */
namespace Game.Island;

/// <summary>The big robot, who gets a missing part back when the second quest closes.</summary>
public sealed class BuildingMainQuest : BuildingBase
{
    private Tween? _sequenceP3;

    [Inject]
    private readonly IGcQuests _gcQuests = null!;

    [Inject]
    private readonly IHeroFacade _heroFacade = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    /// <summary>Its place on the big robot is its parent's origin.</summary>
    public required SceneObject Part3 { get; init; }
    public required SceneObject Exclamation { get; init; }
    public float Height { get; init; } = 6;
    public float Duration { get; init; } = 3;
    public Ease MoveToEase { get; init; } = Ease.InOutSine;
    public Ease IncYEase { get; init; } = Ease.OutSine;
    public Ease ZeroYEase { get; init; } = Ease.InSine;
    public Ease ScaleEase { get; init; } = Ease.InOutSine;

    public bool QuestClosed => _gcQuests.GetState(EQuest.Quest_2).CurrentValue == EQuestState.Closed;

    /// <summary>The part leaps from the hero to its place.</summary>
    public void Play_P3()
    {
        var (part, half) = (Part3.Transform, Duration / 2);
        // Kept before the scale is zeroed, as it is the size that the part grows back to.
        var scale = part.LocalScale;
        part.Position = _heroFacade.Transform.Position;
        part.LocalScale = Vector3.Zero;
        var rise = Tween.Value(part.Position.Y, part.Position.Y + Height, half, y =>
            part.Position = part.Position.WithY(y)
        );
        // The peak in local space, read after the part has moved to the hero: from a local height
        // of -2 and a Height of 6, the fall runs from 4 to 0.
        var top = part.LocalPosition.Y + Height;
        var fall = Tween.Value(top, 0, half, y => part.LocalPosition = part.LocalPosition.WithY(y));
        // With a Duration of 3, the sideways move takes all 3 seconds, the rise and the growth the
        // first 1.5, and the fall the last 1.5.
        _sequenceP3 = new Sequence()
            .Insert(0, part.TweenLocalPosition(Vector3.Zero, Duration).Eased(MoveToEase))
            .Insert(0, rise.Eased(IncYEase))
            .Insert(half, fall.Eased(ZeroYEase))
            .Insert(0, part.TweenScale(scale, half).Eased(ScaleEase));
        Part3.SetActive(true);
    }

    public void KillTweens() => _sequenceP3?.Kill();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Part3.SetActive(QuestClosed);
        var isClosed = _gcQuests.GetState(EQuest.Quest_2).Select(state => state == EQuestState.Closed);
        // The state also arrives on subscribing, so without this check the flight would replay on
        // each load after the quest is closed.
        if (!QuestClosed)
            isClosed.Where(closed => closed).Subscribe(_ => Play_P3()).AddTo(this);
        isClosed.Subscribe(closed => _gcQuests.SetProgress(EQuest.Quest_Main, closed ? 1 : 0)).AddTo(this);
        _gameProfile.IsMainQuestFirstOpened.Subscribe(isOpened => Exclamation.SetActive(!isOpened)).AddTo(this);
    }

    protected override void OnDestroy() => KillTweens();
}
