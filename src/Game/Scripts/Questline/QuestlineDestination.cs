namespace Game.ChainActions;

/// <summary>Where the quest line's current step sends the player, as the panel's Find shows it.</summary>
/// <param name="Place">The giver to see, or the haunt to hunt in, on the island that is loaded.</param>
/// <param name="IsElsewhere">Whether the step's place is on another island, where no camera can show it.</param>
public readonly record struct Destination(Component? Place, bool IsElsewhere);

/// <summary>
/// Finds where the quest line's current step sends the player: the giver to see, the first haunt of the kinds to catch
/// that has some about, or the haunt nearest the robot for experience. A haunt that no path reaches from the robot,
/// behind a gate still shut, is passed over.
/// </summary>
public sealed class QuestlineDestination(QuestlinePosition position, IHeroFacade hero)
{
    private readonly NavigationPath _way = new();

    public Destination Locate() =>
        position.Current switch
        {
            QuestActionData step => QuestNpcBase.Of(step.TargetQuest) is { } giver
                ? new(giver, false)
                : new(null, true),
            EatHumanActionData step => FirstHaunt(step.TargetHuman),
            EarnXPActionData => NearestHaunt(),
            _ => default,
        };

    /// <summary>
    /// An island has a spawner of every kind, and those of the kinds that live elsewhere keep none: they are no
    /// place to go. The control panel's thieves come one at a time to spawners that keep none of their own.
    /// </summary>
    private static IEnumerable<HumanSpawnObject> Haunts =>
        Scenes.FindAll<HumanSpawnObject>().Where(spawner => spawner.HumanCount > 0 || spawner.SpawnedHumans.Count > 0);

    /// <summary>With none of these kinds living here, they are to be caught on the first island.</summary>
    private Destination FirstHaunt(IReadOnlyCollection<EHuman> kinds)
    {
        var haunts = Haunts.Where(spawner => kinds.Contains(spawner.HumansType)).ToList();
        if (haunts.Count == 0)
            return new(null, true);
        return new(haunts.Find(spawner => spawner.SpawnedHumans.Count > 0 && IsReached(spawner)), false);
    }

    private Destination NearestHaunt()
    {
        var robot = hero.Transform.Position;
        var nearest = Haunts.Where(IsReached).MinBy(spawner => Vector3.Distance(spawner.Transform.Position, robot));
        return new(nearest, false);
    }

    private bool IsReached(HumanSpawnObject spawner) =>
        Navigation.FindPath(hero.Transform.Position, spawner.Transform.Position, _way);
}
