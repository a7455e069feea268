using Content.Islands;

namespace Content.Quests;

/// <summary>What a giver is made of: a pad to drive onto, a zone, the marks overhead and whoever stands there.</summary>
internal sealed class GiverStand
{
    private static readonly AnimationState Dance = new("Dance", static (joints, time, _) =>
    {
        joints[0].Shift.Y = 0.25f * MathF.Abs(MathF.Sin(time * 4));
        joints[0].Turn.Z = 8 * MathF.Cos(time * 4);
    });

    /// <param name="head">Where the marks hang.</param>
    public GiverStand(string name, Vector2 place, Vector3 head)
    {
        Root = Plot.At(name, place, out var zone);
        Zone = zone;
        EnterButtonPoint = new SceneObject("Enter Point").At(head - 1.3f * Vector3.Up).Under(Root).Transform;
        var marks = Kit.WorldLabel("Marks", LabelRank.Giver).At(head).Under(Root);
        Markers = new QuestMarkers
        {
            ExclamationOpen = Mark("mark-offer"),
            ExclamationInProgress = Mark("mark-waiting"),
            ExclamationDone = Mark("mark-done"),
            InteractCircle = Plot.Pad(Palette.Gold).Under(Root).Object,
        };

        SceneObject Mark(string sprite) =>
            Kit.Icon(Sprites.Named(sprite), 112).With(new UIButtonMover { EndLocalValue = 16 }).Under(marks).Object;
    }

    public SceneObject Root { get; }
    public Zone Zone { get; }
    public Transform EnterButtonPoint { get; }
    public QuestMarkers Markers { get; private set; }

    /// <summary>The stand of one of the crew, who dances once the quest is closed.</summary>
    public static GiverStand Of(EQuest quest)
    {
        // Behind the pad, clear of its rim, so that the giver never stands in the way of a robot driving onto it.
        var (crewmate, spot) = (Crew.Of(quest), new Vector3(0, 0, Plot.Radius + 1.4f));
        var stand = new GiverStand($"{crewmate.Name}'s Stand", Places.Givers[quest], spot + 5.1f * Vector3.Up);
        var dancer = new SceneObject("Dancer").Holding(crewmate.Build(Crewmate.Idle));
        var dance = dancer.Add(new Animator([dancer.Transform], Dance));
        stand.Root.Holding(
            new SceneObject("Giver").At(spot).Holding(dancer).With(new CapsuleCollider { Radius = 0.6f, Height = 8 })
        );
        stand.Markers = stand.Markers with { IsEnableAnimationAfterClosedQuest = true, Controllers = [dance] };
        return stand;
    }
}
