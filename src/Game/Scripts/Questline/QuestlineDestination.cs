namespace Game.ChainActions;

/// <summary>
/// Where the quest line's current step sends the player: the giver to see, or the nearest humans of the kinds to
/// catch. Find shows this place and the ground arrow points at it, so the two never disagree.
/// </summary>
public sealed class QuestlineDestination(QuestlinePosition position, IHeroFacade hero)
{
    /// <summary>How long a place found stands before it is looked for again, as the robot and the humans move.</summary>
    private const double RefreshSeconds = 1;

    private readonly NavigationPath _way = new();
    private (int Step, double At) _found = (-1, double.NegativeInfinity);
    private Component? _place;
    private bool _isElsewhere;

    /// <summary>The place on this island, if the step sends the player somewhere and it can be reached now.</summary>
    public Component? Place
    {
        get
        {
            Refresh();
            return _place;
        }
    }

    /// <summary>Whether the step's place is on another island than the one loaded.</summary>
    public bool IsElsewhere
    {
        get
        {
            Refresh();
            return _isElsewhere;
        }
    }

    private static IEnumerable<HumanSpawnObject> Spawners => Scenes.FindAll<HumanSpawnObject>();

    /// <summary>Looks for the place afresh, as Find does when it is pressed.</summary>
    public void Locate()
    {
        _found = (position.Index.Value, Time.RealElapsed);
        (_place, _isElsewhere) = position.Current switch
        {
            QuestActionData step => QuestNpcBase.Of(step.TargetQuest) is { } giver ? (giver, false) : (null, true),
            EatHumanActionData step => Haunt(step.TargetHuman.Contains),
            EarnXPActionData => Haunt(_ => true),
            _ => (null, false),
        };
    }

    private void Refresh()
    {
        // A place left with its island is gone at once, not a second later.
        if (
            _found.Step != position.Index.Value
            || Time.RealElapsed - _found.At >= RefreshSeconds
            || _place is { Object.IsDestroyed: true }
        )
            Locate();
    }

    /// <summary>The nearest haunt of such humans with some about that a path reaches: none behind a gate still shut.</summary>
    private (Component?, bool) Haunt(Func<EHuman, bool> isWanted)
    {
        var haunts = Spawners.Where(spawner => isWanted(spawner.HumansType)).ToList();
        if (haunts.Count == 0)
            return (null, true);
        var robot = hero.Transform.Position;
        var nearest = haunts
            .Where(spawner => spawner.SpawnedHumans.Count > 0)
            .Where(spawner => Navigation.FindPath(robot, spawner.Transform.Position, _way))
            .MinBy(spawner => Vector3.Distance(spawner.Transform.Position, robot));
        return (nearest, false);
    }
}
