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

    /// <summary>How far round the middle of one of the crew the robot is stopped; the island's ground holds that solid.</summary>
    public const float Girth = 0.6f;

    /// <param name="head">Where the marks hang.</param>
    /// <param name="enter">Where the enter button hangs, if not just under the marks.</param>
    public GiverStand(string name, Vector2 place, Vector3 head, Vector3? enter = null)
    {
        Root = Plot.At(name, place, out var zone);
        Zone = zone;
        EnterButtonPoint = new SceneObject("Enter Point").At(enter ?? head - 1.3f * Vector3.Up).Under(Root).Transform;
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
        var (crewmate, spot) = (Crew.Of(quest), (Places.GiverSpot(Places.Givers[quest]) - Places.Givers[quest]).x0y());
        // The button hangs over the back of the pad, in the middle of the screen whichever side the giver stands.
        var stand = new GiverStand(
            $"{crewmate.Name}'s Stand",
            Places.Givers[quest],
            spot + 5.1f * Vector3.Up,
            new Vector3(0, 3.8f, Plot.Radius + 1.4f)
        );
        var dancer = new SceneObject("Dancer").Holding(crewmate.Build(Crewmate.Idle));
        var dance = dancer.Add(new Animator([dancer.Transform], Dance));
        stand.Root.Holding(new SceneObject("Giver").At(spot).Holding(dancer));
        stand.Markers = stand.Markers with { IsEnableAnimationAfterClosedQuest = true, Controllers = [dance] };
        return stand;
    }
}
