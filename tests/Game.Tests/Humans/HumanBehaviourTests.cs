/*
 * Follows humans through wandering, being caught, panic, attacks and finding their way, and checks
 * their labels and drain times. Most tests place a Haunt in the meadow, take humans from its
 * spawner and step the game while watching them. EdibleOf and StateOf reach the drain and the
 * state machine behind a human's facade, and Hunt keeps the robot close until a condition holds.
 * Events are counted by subscriptions, which must be in place before the action they count. The
 * readme test starts no game and compares the text with the placed haunts.
 */
using Content.Humans;
using Content.Islands;

namespace Game.Tests;

public sealed class HumanBehaviourTests
{
    /// <summary>On screen, but out of the robot's reach and an attacker's notice.</summary>
    private static readonly Vector2 InView = new(0, 14);

    [Theory]
    [InlineData(EHuman.Human1_1)]
    [InlineData(EHuman.Human1_2)]
    [InlineData(EHuman.Human1_3)]
    [InlineData(EHuman.HumanFlying)]
    [InlineData(EHuman.Quest_Drone_1_1)]
    public void Left_in_peace_a_human_wanders_and_rests_near_home(EHuman kind)
    {
        using var game = Meadow.Start(new Haunt(kind, InView, 4, 1));
        var human = game.Spawner(kind).SpawnedHumans[0];
        var (walked, rests) = (0f, 0);
        using var watch = StateOf(human).Subscribe(state => rests += state == EHumanState.Idle ? 1 : 0);

        for (var frame = 0; frame < 30 * 60; frame++)
        {
            var before = human.Position;
            game.Step();
            // Adds up the path frame by frame, so walking out and back counts in full.
            walked += Vector3.Distance(before, human.Position);
            // The haunt reaches 4 units from its centre; the check on each frame allows half a
            // unit more.
            Assert.InRange(Vector2.Distance(human.Position.xz(), InView), 0, 4.5f);
        }
        Assert.True(walked > 8 && rests >= 3, $"It went {walked} units and rested {rests} times.");
    }

    [Fact]
    public void The_readme_says_past_which_gate_humans_begin_to_hit_back()
    {
        // The gates are compared by their Y, as are the haunts' centres. An attacker haunt with
        // two gates below it gives 2, which picks "second" from the ordinals.
        float[] gates = [Places.TutorialGate.Y, Places.FarmlandGate.Y, Places.WorksGate.Y, Places.HarbourGate.Y];
        var humans = Content.ConfigLoader.Load().Humans.HumanTypes;
        // A kind without a config yields null, which is not an attacker, so its haunts are
        // skipped.
        var first = Places
            .Haunts.Where(haunt => humans.GetValueOrDefault(haunt.Kind)?.Behavior == EHumanBehavior.Attacker)
            .Min(haunt => gates.Count(gate => gate < haunt.Center.Y));
        var readme = File.ReadAllText(Path.Combine(Screenshots.RepositoryRoot(), "README.md"));

        // Single demands exactly one sentence with "hit back", so a second mention in the readme
        // breaks this test.
        var claim = readme.Split(". ").Single(sentence => sentence.Contains("hit back"));
        string[] ordinals = ["none", "first", "second", "third", "fourth"];
        Assert.Contains($"past the {ordinals[first]} gate", claim);
    }

    [Theory]
    [InlineData(EHuman.Human1_1, false)]
    [InlineData(EHuman.HumanFlying, false)]
    [InlineData(EHuman.Quest_Drone_1_1, true)]
    public void Off_screen_only_the_restless_kinds_move(EHuman kind, bool moves)
    {
        using var game = Meadow.Start(new Haunt(kind, new(50, -50), 6, 1));
        var human = game.Spawner(kind).SpawnedHumans[0];
        // Two seconds of settling come first; after that a resting kind must keep exactly the same
        // position for 8 s.
        game.Run(2);
        var before = human.Position;
        game.Run(8);

        Assert.Equal(moves, human.Position != before);
        // Confirms that the haunt at (50, -50) really was out of view, without which the movement
        // check would prove nothing.
        Assert.Equal(0, game.Get<IHumanSpawner>().VisibleCount.CurrentValue);
    }

    [Theory]
    [InlineData(EHuman.HumanTutorial)]
    [InlineData(EHuman.Human1_2)]
    [InlineData(EHuman.HumanFlying)]
    public void A_catch_is_reported_once_and_the_human_comes_back_whole(EHuman kind)
    {
        using var game = Meadow.Start(new Haunt(kind, InView, 3, 1) { Period = 3 });
        var (spawner, catches) = (game.Spawner(kind), 0);
        using var watch = game.Get<GameEvents>().OnHumanCathed.Subscribe(() => catches++);
        var human = spawner.SpawnedHumans[0];

        Hunt(game, human, until: () => EdibleOf(human).IsCaught.Value);
        game.Step(2);
        Assert.Equal("Death", human.Transform.Object.FindInChildren<Animator>()!.State);
        // A caught human leaves the spawner's list only later. The robot then goes to the origin,
        // 14 units from the haunt, so it doesn't catch the returning human again.
        game.RunUntil(() => spawner.SpawnedHumans.Count == 0);
        game.PutRobotAt(Vector3.Zero).RunUntil(() => spawner.IsAllHumansSpawned);
        game.Run(0.2f);

        // The very same object comes back, so anything left from its first life would show: drain
        // progress, height off the ground or the Dead state.
        Assert.Same(human, spawner.SpawnedHumans[0]);
        Assert.Equal((1, 0, 0), (catches, EdibleOf(human).EatProgress, human.Position.Y));
        Assert.NotEqual(EHumanState.Dead, StateOf(human).CurrentValue);
    }

    [Fact]
    public void Filling_the_pools_reports_no_catch()
    {
        using var game = Meadow.Start(new Haunt(EHuman.Human2_1, InView, 4, 5));
        var catches = 0;
        using var watch = game.Get<GameEvents>().OnHumanCathed.Subscribe(() => catches++);
        var pool = game.Get<IHumanPools>().GetPool(EHuman.Human2_1);
        // Five of the 12 pooled humans are out, leaving 7. Ten more need 3 new ones, hence 15 in
        // all, and neither filling nor growing the pool may count as a catch.
        Assert.Equal(12, pool.TotalCount);

        for (var i = 0; i < 10; i++)
            game.Spawner(EHuman.Human2_1).SpawnAdditional();
        game.Run(0.5f);
        Assert.Equal((15, 0), (pool.TotalCount, catches));
    }

    [Theory]
    [InlineData(EHuman.Human3_6, false)]
    [InlineData(EHuman.Quest_Drone_1_1, true)]
    public void A_drained_human_bolts_then_heals_and_goes_home(EHuman kind, bool crossesTheCoast)
    {
        // Home lies 8 units inside the coast, near enough for a fleeing human to reach it.
        var home = new Vector2(0, Meadow.HalfSide - 8);
        using var game = Meadow.Start(new Haunt(kind, home, 3, 1));
        var human = game.Spawner(kind).SpawnedHumans[0];
        var farthest = 0f;

        Hunt(game, human, until: () => StateOf(human).CurrentValue == EHumanState.Panic);
        var start = human.Position;
        for (var frame = 0; frame < 240; frame++)
        {
            // Keeps the robot 2 units behind the human, which drives it towards the coast, but
            // never nearer than 2 units to the edge. With a drone 5 units out over the sea, the
            // robot stays 2 units inland.
            game.PutRobotAt(human.Position.WithZ(MathF.Min(human.Position.Z - 2, Meadow.HalfSide - 2))).Step();
            farthest = MathF.Max(farthest, human.Position.Z);
        }
        Assert.True(farthest > start.Z + 2);
        Assert.Equal(crossesTheCoast, farthest > Meadow.HalfSide);

        // Subtracting InView leaves the robot 14 units from home, the same distance at which a
        // human is left in peace by a robot at the origin.
        game.PutRobotAt((home - InView).x0y()).RunUntil(() => StateOf(human).CurrentValue == EHumanState.Idle, 20);
        Assert.InRange(Vector2.Distance(human.Position.xz(), home), 0, 4);
        Assert.Equal(0, EdibleOf(human).EatProgress);
    }

    [Fact]
    public void An_attacker_runs_the_robot_down_strikes_and_needs_peace_before_the_next_blow()
    {
        const EHuman Kind = EHuman.Human3_5;
        using var game = Meadow.Start(new Haunt(Kind, InView, 2, 1));
        var human = game.Spawner(Kind).SpawnedHumans[0];
        var blows = 0;
        // Compares each health value with the one before and counts only drops, so healing is not
        // taken for a blow.
        using var watch = game
            .Profile.HeroHealthInPercent.Pairwise()
            .Subscribe(health => blows += health.Current < health.Previous ? 1 : 0);

        Hunt(game, human, until: () => StateOf(human).CurrentValue == EHumanState.Panic, distance: 6);
        // This spot is about 31 units from the attacker's home at (0, 14), so the blow can land
        // only after a long chase.
        game.PutRobotAt(new Vector3(20, 0, -10)).RunUntil(() => blows == 1);
        game.Step();
        Assert.Equal("Attack", human.Transform.Object.FindInChildren<Animator>()!.State);

        // Stops 0.2 s before the calm time is over, when a second blow must not have landed yet.
        game.Run(game.Get<HumansConfig>().GetConfig(Kind).CalmTime - 0.2f);
        Assert.Equal(1, blows);
        Hunt(game, human, until: () => blows == 2, distance: 3);
    }

    [Theory]
    [InlineData(EHuman.Human2_1)]
    [InlineData(EHuman.Human2_2)]
    [InlineData(EHuman.Human1_3)]
    public void Among_barns_nobody_walks_through_a_wall_or_gets_stuck_on_one(EHuman kind)
    {
        // The long period keeps humans from respawning during the 35 s watched, so the list copied
        // below stays valid.
        using var game = Meadow.Start(new Haunt(kind, InView, 6, 8) { Period = 1000 });
        var ground = new NavigationBaker().Land(Square(Vector2.Zero, 40));
        // The blocked squares and the colliders are both 3 units wide and must match. The barns'
        // centres are 4.5 apart in x, which leaves a gap of 1.5 where humans could get stuck.
        foreach (var barn in new[] { InView, InView + new Vector2(4.5f, -2) })
        {
            ground.Block(Square(barn, 1.5f));
            game.Place(new BoxCollider { Size = new(3, 6, 3) }).At(barn.x0y());
        }
        game.Place(new NavigationGround(ground.Bake()));
        game.Run(5);

        var humans = game.Spawner(kind).SpawnedHumans.ToList();
        var visited = humans.ConvertAll(_ => new HashSet<Vector2Int>());
        for (var look = 0; look < 300; look++)
        {
            // Health is refilled at each look so that blows can't add up to a wreck during the 30
            // s.
            game.Profile.HeroHealthInPercent.Value = 1;
            game.Run(0.1f);
            foreach (var (human, cells) in humans.Zip(visited).Where(pair => !EdibleOf(pair.First).IsCaught.Value))
            {
                // The baked ground leaves the barns out, so a position inside a wall has no ground
                // within 0.01 and fails.
                Assert.True(Navigation.TrySample(human.Position, 0.01f, out _));
                cells.Add(human.Position.xz().FloorToInt());
            }
        }
        // Cells are one unit wide, so a human that only jitters against a wall falls short of
        // five.
        Assert.All(visited, cells => Assert.True(cells.Count >= 5, $"One saw only {cells.Count} cells."));

        // The corners go round the outline in order; swapping two neighbours would make the shape
        // cross itself.
        static Vector2[] Square(Vector2 at, float half) =>
            [
                at + new Vector2(-half),
                at + new Vector2(half, -half),
                at + new Vector2(half),
                at + new Vector2(-half, half),
            ];
    }

    [Fact]
    public void The_label_tells_of_a_hurt_human_and_quests_share_its_mark()
    {
        const EHuman Kind = EHuman.Human3_5;
        using var game = Meadow.Start(Saves.Upgraded(EUpgrade.EdibleResourcesBonus, 5), new Haunt(Kind, InView, 2, 2));
        var (human, other) = (game.Spawner(Kind).SpawnedHumans[0], game.Spawner(Kind).SpawnedHumans[1]);
        var label = human.Transform.Object.FindInChildren<UiHumanView>()!;
        var mark = human.Transform.Object.Get<HumanView>().Exclamation;
        human.SetExclamation(EQuest.Quest_6, true);
        human.SetExclamation(EQuest.Quest_8, true);
        human.SetQuestCurrency(EQuest.Quest_8, true);
        // Quest_6 lets go while Quest_8 still holds the mark, so it must stay until the last quest
        // clears it. The label stays hidden because the human is unhurt.
        human.SetExclamation(EQuest.Quest_6, false);
        other.SetExclamation(true);
        // The neighbour's battle pass value must not appear among the first human's label texts
        // below.
        other.SetBattlePassParam(2);
        Assert.Equal((false, true), (label.Object.ActiveSelf, mark.ActiveSelf));

        Hunt(game, human, until: () => EdibleOf(human).EatProgress > 0.02f, distance: 3.5f);
        game.Screenshot("human-label", 0);
        var yield = EdibleOf(human).Params;
        // The bonus upgrade at level 5 multiplies the yield by one and a half, the "1" is
        // Quest_8's currency, and 97% is the health left after a drain of just over 2%.
        Assert.Equal(
            ["Impossible", $"{yield.Soft * 3 / 2}", $"{yield.Gears * 3 / 2}", "1", "97%"],
            label.Object.FindAllInChildren<Label>().Where(text => text.IsRunning).Select(text => text.Text)
        );

        human.SetExclamation(EQuest.Quest_8, false);
        Assert.False(mark.ActiveSelf);
    }

    /// <summary>
    /// 160 health in 10 s is 16 a second. At that rate 16 health would take 1 s, so the minimum of
    /// 2 s applies.
    /// </summary>
    [Theory]
    [InlineData(160, 2, 10)]
    [InlineData(16, 2, 2)]
    public void A_drain_takes_health_over_catch_speed_but_never_less_than_the_minimum(
        float health,
        float minimum,
        float seconds
    )
    {
        using var game = Meadow.Start(new Haunt(EHuman.Human1_1, InView, 2, 1));
        var edible = EdibleOf(game.Spawner(EHuman.Human1_1).SpawnedHumans[0]);
        edible.Reset(new EdibleParams { Health = health, MinCatchTime = minimum });

        var frames = 0;
        // The limit of 1000 frames keeps a drain that never finishes from hanging the test.
        for (; !edible.IsDead.Value && frames < 1000; frames++)
        {
            game.Step();
            edible.EatProcess();
        }
        Assert.Equal(seconds, frames * Stage.FrameSeconds, 0.05f);
        Assert.Equal((EEdibleState.Dead, 1), (edible.State.Value, edible.EatProgress));
    }

    private static IEdible EdibleOf(IHumanFacade human) => human.Transform.Object.Get<IEdible>();

    /// <summary>
    /// The state machine is not on the facade, so it is resolved from the human's own container.
    /// </summary>
    private static ReadOnlyReactiveProperty<EHumanState> StateOf(IHumanFacade human) =>
        human.Transform.Object.Get<HumanInstaller>().Container.Resolve<ISimpleFsmBase<EHumanState>>().State;

    /// <summary>Keeps the robot at a human's heels.</summary>
    private static void Hunt(Headless game, IHumanFacade human, Func<bool> until, float distance = 2) =>
        game.RunUntil(() =>
        {
            // The condition is checked before the robot moves, so the robot stays where it was
            // when the condition came true.
            if (until())
                return true;
            // The robot is moved only when the human is farther off than the distance, and is then
            // set on the ground that far behind it on the z axis.
            if (human.SqrDistanceToHero > distance * distance)
                game.PutRobotAt(human.Position.x0z() + Vector3.Back * distance);
            return false;
        });
}
