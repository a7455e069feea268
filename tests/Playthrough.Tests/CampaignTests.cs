namespace Playthrough.Tests;

/// <summary>
/// The whole campaign, by a player who follows the quest line by the pointer alone, never pays and watches no
/// rewarded ad, and who quits and comes back on the way. It prints when each milestone fell.
/// </summary>
public sealed class CampaignTests(ITestOutputHelper output)
{
    private readonly Dictionary<string, TimeSpan> _milestones = [];
    private DateTimeOffset _start;
    private TimeSpan _played;
    private TimeSpan _waited;
    private int _level = 1;
    private (TimeSpan Since, TimeSpan Longest, string After) _idle;

    [Fact]
    public void A_new_player_plays_the_campaign_to_the_repair_and_sails_to_every_island_and_back()
    {
        using var game = Headless.Start();
        _start = game.WallClock.UtcNow;
        var player = new QuestFollower(game) { BeforeEachMove = () => Watch(game) };

        player.Until(() => game.Profile.HeroLevel.Value == 2, withinSeconds: 15 * 60);
        game.Restart();
        player.Until(() => game.Profile.HeroLevel.Value == 3, withinSeconds: 40 * 60);
        game.Restart();
        player.Until(() => game.Get<QuestlinePosition>().Current is null, withinSeconds: 90 * 60);
        Note("end of the quest line");
        game.Restart();
        var repair = game.Profile.ControlPanelProfile;
        player.Play(player.WorkOnControlPanel, () => repair.IsRepairStarted.Value, withinSeconds: 90 * 60);
        Note("repair bought");
        WaitFor(game, TimeSpan.FromMinutes(repair.RepairTimeInMinutes));
        Assert.True(game.Get<IGcQuests>().IsClosed(EQuest.Quest_ControlPanel));
        Note("repair done");
        game.Restart();
        player.Play(() => player.HuntAndSpend(), () => game.Profile.HeroLevel.Value == 4, withinSeconds: 60 * 60);
        foreach (var island in (string[])["Dune Island", "Frost Island"])
        {
            SailTo(game, player, island);
            var caught = 0;
            using (game.Get<GameEvents>().OnEdibleAbsorbed.Subscribe(_ => caught++))
                player.Play(() => player.Hunt(), () => caught >= 3, withinSeconds: 180);
            game.Restart();
            Assert.Equal(island == "Dune Island" ? 2 : 3, game.Profile.LevelNumber.Value);
            SailTo(game, player, "Crash Island");
        }

        output.WriteLine(
            $"The longest wait for something to buy, claim or open: {_idle.Longest:m\\:ss}, after {_idle.After}."
        );
        var quests = game.Get<IGcQuests>();
        Assert.All(Enum.GetValues<EQuest>().Except([EQuest.None, EQuest.Quest_Main]), quest =>
            Assert.True(quests.IsClosed(quest), $"{quest} is {quests.StateOf(quest)}.")
        );
        Assert.InRange(_milestones["first catch"], TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.InRange(_milestones["tutorial over"], TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.InRange(_milestones["level 2"], TimeSpan.FromMinutes(3), TimeSpan.FromMinutes(8));
        Assert.InRange(_milestones["level 3"], TimeSpan.FromMinutes(14), TimeSpan.FromMinutes(30));
        Assert.InRange(_milestones["repair bought"], TimeSpan.Zero, TimeSpan.FromHours(2));
        Assert.InRange(_idle.Longest, TimeSpan.Zero, TimeSpan.FromMinutes(3));
    }

    /// <summary>Drives into the building with the map's name over it, and sails from there.</summary>
    private void SailTo(Headless game, QuestFollower player, string island)
    {
        // Done once the map is open and nothing has popped up over it. In a wide window the island's card may lie
        // beyond the list's edge, and tapping scrolls to it.
        player.Play(
            () => player.Enter("Map"),
            () => game.OpenScreens.LastOrDefault() == EScreen.Map && game.CanTap("SAIL"),
            180
        );
        game.Tap($"{island}/SAIL").RunUntil(() => !game.IsLoading && !game.IsOpen(EScreen.Map));
        Watch(game);
        Note($"at {island} ({game.Profile.LevelNumber.Value})");
    }

    /// <summary>Puts the game aside for a long while, which is no time spent playing.</summary>
    private void WaitFor(Headless game, TimeSpan span)
    {
        game.WallClock.Advance(span);
        _waited += span;
        game.Run(2);
        Watch(game);
    }

    /// <summary>Notes each milestone as it falls, and the longest stretch in which nothing could be done.</summary>
    private void Watch(Headless game)
    {
        _played = game.WallClock.UtcNow - _start - _waited;
        var profile = game.Profile;
        if (profile.Analytics.IsFirstHumanEaten)
            Note("first catch");
        if (profile.QuestlineIndex.Value >= 6)
            Note("tutorial over");
        for (var level = 2; level <= profile.HeroLevel.Value; level++)
            Note($"level {level}");
        foreach (var (quest, state) in profile.Quests.Where(quest => quest.Value.State.Value == EQuestState.Closed))
            Note($"{quest} closed");

        // Something that can be bought or claimed right now, or a level that has just opened a gate.
        var shop = game.Get<IGcUpgrade>();
        var canAct =
            Spending.RobotUpgrades.Any(upgrade => !shop.IsMaxUpgrade(upgrade) && shop.IsEnoughMoneyForUpgrade(upgrade))
            || profile.Quests.Values.Any(quest => quest.State.Value == EQuestState.Completed)
            || profile.HeroLevel.Value != _level;
        _level = profile.HeroLevel.Value;
        if (!canAct)
            return;
        if (_played - _idle.Since > _idle.Longest)
            _idle = (_idle.Since, _played - _idle.Since, $"{_idle.Since:h\\:mm\\:ss}");
        _idle.Since = _played;
    }

    private void Note(string what)
    {
        if (_milestones.TryAdd(what, _played))
            output.WriteLine($"{_played:h\\:mm\\:ss}  {what}");
    }
}
