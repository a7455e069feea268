namespace Content.Humans;

/// <summary>Where humans of one kind live on an island, and how many of them.</summary>
/// <param name="Center">In (x, z).</param>
/// <param name="Radius">How far they wander, in world units. They appear well inside it.</param>
public sealed record Haunt(EHuman Kind, Vector2 Center, float Radius, int Count)
{
    /// <summary>Undoes the balance's usual multiplier, so that radii can be measured off the map.</summary>
    private const float SpawnerUnitsPerUnit = 2;

    /// <summary>A shorter wait is over before a countdown would be read.</summary>
    private const float LeastCountdown = 30;

    /// <summary>The seconds from one respawn to the next.</summary>
    public float Period { get; init; } =
        Kind switch
        {
            EHuman.HumanTutorial => 2,
            EHuman.HumanCrystal => 3 * 60 * 60,
            EHuman.Human2_2p or EHuman.Human3_6p => 60,
            EHuman.Human3_4 or EHuman.Human3_6 or EHuman.Human_4_1p => 15,
            >= EHuman.Human3_1 => 7,
            _ => 5,
        };

    /// <summary>The hero level that opens the way here. From then on it counts towards the income estimate.</summary>
    public int Level { get; init; } =
        Kind switch
        {
            >= EHuman.Human_4_1p => 4,
            >= EHuman.Human3_1 => 3,
            >= EHuman.Human2_1 or EHuman.HumanFlying or EHuman.HumanCrystal => 2,
            _ => 1,
        };

    /// <summary>A rarer kind that sometimes comes instead.</summary>
    public EHuman? Special { get; init; }
    public float SpecialChance { get; init; } = 0.1f;

    /// <summary>
    /// An island's spawners: one for each haunt, and an empty one for every other kind. Index the result by kind.
    /// </summary>
    public static SpawnersInstaller Spawners(params IReadOnlyList<Haunt> haunts)
    {
        var absent = SpawnersInstaller.Kinds.Except(haunts.Select(haunt => haunt.Kind));
        var spawners = haunts
            .Concat(absent.Select(kind => new Haunt(kind, Vector2.Zero, 0, 0)))
            .Select(haunt => haunt.Build())
            .ToList();
        return new SceneObject("Spawners")
            .Holding(spawners)
            .Add(new SpawnersInstaller { HumanSpawners = spawners.ToDictionary(spawner => spawner.HumansType) });
    }

    private HumanSpawnObject Build()
    {
        var place = new SceneObject($"{Kind} Spawner").At(Center.x0y());
        if (Count > 0)
            place.With(new GPSHumanSpawnerInitialization { LevelForInitialization = Level });
        return place.Add(
            new HumanSpawnObject
            {
                HumansType = Kind,
                HumanCount = Count,
                SpawnTime = Period,
                PatrolRadius = Radius * SpawnerUnitsPerUnit,
                SpawnRadius = 0.7f * Radius * SpawnerUnitsPerUnit,
                SpecialUnitType = Special,
                SpecialUnitChance = SpecialChance,
                Timer = Period < LeastCountdown ? null : Countdown(place),
            }
        );
    }

    private static Label Countdown(SceneObject place)
    {
        var label = Kit.Label("", 42).Within(220).Holding(Kit.Icon(Sprites.Clock, 56).CenteredOn(Anchor.Left, -24));
        Kit.WorldLabel("Countdown", LabelRank.Human, label.Inactive()).At(0, 1.5f, 0).Under(place);
        return label;
    }
}
