namespace Harness;

/// <summary>
/// What a player has seen of the island: the humans on the screen, what their labels said of them, and where the
/// names over buildings stood. Nothing here is read from anywhere but the screen.
/// </summary>
public sealed class Sight
{
    /// <summary>How near a place has to be come to, to have been looked at.</summary>
    public const float Reached = 3.5f;

    private readonly Dictionary<string, Vector3> _names = [];
    private readonly HashSet<EHuman> _tooHard = [];
    private readonly Dictionary<(EHuman Kind, string Currency), bool> _carries = [];
    private readonly Dictionary<EHuman, Vector3> _seenAt = [];
    private readonly Random _wanderings = new(11);
    private NavigationMesh? _island;
    private int _health;

    /// <summary>
    /// Takes in what the screen shows now: the humans that can be driven to, the names over buildings, and the labels
    /// over hurt humans.
    /// </summary>
    public void Look(Vector3 from)
    {
        // Every island has its own buildings and humans.
        if (Navigation.Current.Mesh != _island)
        {
            _island = Navigation.Current.Mesh;
            _names.Clear();
            _seenAt.Clear();
        }
        foreach (var human in HumansInSight(_ => true, from))
            _seenAt[human.GetHumanType()] = human.Transform.Position;
        foreach (var label in Pointing.Showing<Label>())
        {
            if (label.Object.FindInParents<Canvas>() is { Object.Name: "Name" } caption && label.Text.Length > 0)
                _names[label.Text] = Ground(caption.Transform.Position);
            // The HUD's "HP 17/22": when it falls, whoever is close by hits back.
            if (
                label.Text.StartsWith("HP ", StringComparison.Ordinal)
                && int.TryParse(label.Text[3..label.Text.IndexOf('/')], out var health)
            )
            {
                if (health < _health)
                    _tooHard.UnionWith(
                        HumansInSight(human => Near(human, from), from).Select(human => human.GetHumanType())
                    );
                _health = health;
            }
        }
        foreach (var view in Pointing.Showing<UiHumanView>())
        {
            if (view.Object.FindInParents<HumanFacade>() is not { } human)
                continue;
            if (view.ComplexityLabel?.Text == nameof(EHumanUIComplexity.Impossible))
                _tooHard.Add(human.Type);
            foreach (var (currency, amount) in Rewards(view))
                _carries[(human.Type, currency)] = amount.Holder.ActiveSelf;
        }
    }

    /// <summary>Of the wanted kinds, the one last seen nearest, and where.</summary>
    public (EHuman Kind, Vector3 Place)? NearestSeen(Func<EHuman, bool> isWanted, Vector3 from) =>
        _seenAt
            .Where(seen => isWanted(seen.Key))
            .OrderBy(seen => (seen.Value - from).xz().Length())
            .Select(seen => ((EHuman, Vector3)?)(seen.Key, seen.Value))
            .FirstOrDefault();

    /// <summary>Where a kind was seen is no guide any more: the player has looked there and found none.</summary>
    public void Forget(EHuman kind) => _seenAt.Remove(kind);

    /// <summary>Where the name over a building was seen, if it was.</summary>
    public Vector3? PlaceOf(string name) => _names.TryGetValue(name.ToUpperInvariant(), out var place) ? place : null;

    /// <summary>A label has said that the robot cannot catch this kind yet, or one has been seen to hit back.</summary>
    public bool IsTooHard(EHuman kind) => _tooHard.Contains(kind);

    /// <summary>Whether the labels of this kind have been seen to offer the currency.</summary>
    public bool Carries(EHuman kind, string currency) => _carries.GetValueOrDefault((kind, currency));

    /// <summary>The wanted humans on the screen now that can be driven to, nearest first.</summary>
    public IEnumerable<IEdible> HumansInSight(Func<IEdible, bool> isWanted, Vector3 from)
    {
        var path = new NavigationPath();
        return Scenes
            .FindAll<IEdible>()
            .Where(human => IsAtLarge(human) && InSight(human.Transform.Position) && isWanted(human))
            .OrderBy(human => (human.Transform.Position - from).xz().Length())
            .Where(human => Navigation.FindPath(from, human.Transform.Position, path));
    }

    /// <summary>Somewhere a little way off that can be driven to, for looking round.</summary>
    public Vector3? Wander(Vector3 from)
    {
        var path = new NavigationPath();
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var angle = _wanderings.NextSingle() * MathF.Tau;
            var reach = 15 + 25 * _wanderings.NextSingle();
            var point = from + reach * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            if (Navigation.TrySample(point, 4, out var ground) && Navigation.FindPath(from, ground, path))
                return ground;
        }
        return null;
    }

    /// <summary>Whether a point of the world is on the screen.</summary>
    public static bool InSight(Vector3 point) =>
        Camera.Main!.WorldToScreenPoint(point) is { Z: > 0 } shown
        && new Rect(Vector2.Zero, Screen.Size).Contains(new Vector2(shown.X, shown.Y));

    /// <summary>Where the middle of the camera's view meets the ground, if it looks down at all.</summary>
    public static Vector3? LookPoint(float groundHeight)
    {
        var look = Camera.Main!.Transform;
        var ahead = look.Forward;
        return ahead.Y < -0.05f ? look.Position + (groundHeight - look.Position.Y) / ahead.Y * ahead : null;
    }

    /// <summary>
    /// Whether the robot can get to within reach of a place. The way found ends at the ground nearest the place, which
    /// for a place out over the water or behind a fence lies short of it, on the robot's own side.
    /// </summary>
    public static bool CanDrive(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        return Navigation.FindPath(from, to, path) && (path.Corners[^1] - to).xz().Length() < Reached;
    }

    private static bool Near(IEdible human, Vector3 robot) => (human.Transform.Position - robot).xz().Length() < 8;

    private static bool IsAtLarge(IEdible human) => human.Transform.Object.ActiveInHierarchy && !human.IsCaught.Value;

    private static Vector3 Ground(Vector3 point) =>
        Navigation.TrySample(point.WithY(0), 6, out var ground) ? ground : point.WithY(0);

    private static IEnumerable<(string Currency, UiHumanView.Amount Amount)> Rewards(UiHumanView view) =>
        [
            (nameof(view.Soft), view.Soft),
            (nameof(view.Gears), view.Gears),
            (nameof(view.PurpleFlash), view.PurpleFlash),
        ];
}
