/*
 * Checks when the robot is sheltered from attackers and when play goes on hurting it. Angered
 * starts a game whose attackers have already struck, Hold brings up one thing that shelters the
 * robot, and Stand pins the robot beside an attacker while time passes. Tests read health after
 * Angered returns, because its hunt has lowered it, and compare it once the wait is over.
 * StandUntilHurt is the counterpart, for cases where a blow must land.
 */
using Content;
using Content.Humans;
using Vantrel.Master;

namespace Game.Tests;

public sealed class ShelterTests
{
    private const EHuman Attacker = EHuman.Human2_4;

    /// <summary>Long enough for the angry attackers to wreck the robot several times over.</summary>
    private const float Held = 15;

    /// <summary>
    /// Each name must match a case in Hold. An unmatched one would bring up nothing and be left to
    /// Hold's own shelter check.
    /// </summary>
    public static TheoryData<string> WaysTheGameHoldsThePlayer =>
        ["a gate's announcement", "an offer popping up", "a reward", "a camera tour"];

    [Theory]
    [MemberData(nameof(WaysTheGameHoldsThePlayer))]
    public void Nothing_hurts_the_robot_while_the_game_holds_the_player(string hold)
    {
        using var game = Angered();
        var health = game.Profile.HeroHealthInPercent.Value;

        Hold(game, hold);
        Stand(game, Held);
        // Health must be equal, not just no lower, so healing during the hold would fail as well.
        Assert.Equal(health, game.Profile.HeroHealthInPercent.Value);
        Assert.False(game.Robot.IsDead);
    }

    [Fact]
    public void The_announcement_the_offer_and_the_rating_prompt_that_follow_a_gate_leave_the_robot_whole_and_the_prompt_goes_for_good()
    {
        // Angered's default save leaves the welcome offer available and the rating prompt unsent,
        // and the chain below needs both.
        using var game = Angered();
        var health = game.Profile.HeroHealthInPercent.Value;

        Hold(game, "a gate's announcement");
        Stand(game, Held);
        game.Tap("CONTINUE");
        game.Get<IUiNavigator>().Close(EScreen.FeatureUnlock);
        // This is the event that Hold also uses to make an offer pop up, fired here once the
        // announcement is closed.
        game.Get<GameEvents>().OnDoorOpen.Execute(2);
        Assert.True(game.IsOpen(EScreen.WelcomePack));
        Stand(game, Held);
        game.Tap("WelcomePack/Close").Run(0.5f);
        Assert.True(game.IsOpen(EScreen.RateUs));
        Stand(game, Held);
        // One comparison covers all three waits of 15 s, since health was read before the first.
        Assert.Equal(health, game.Profile.HeroHealthInPercent.Value);

        // Closed once, the prompt stays away, through a wreck and a reboot too.
        game.Tap("Close").Run(0.5f);
        Assert.False(game.Get<IUiNavigator>().IsAnnouncing);
        // A blow must land now, which shows that shelter ended with the prompt and that the
        // attackers were still a threat throughout.
        StandUntilHurt(game, health);
        game.Hunt(() => game.Robot.IsDead).Tap("REBOOT").Run(2);
        Assert.False(game.IsOpen(EScreen.RateUs));
    }

    [Fact]
    public void Nothing_hurts_the_robot_through_an_ad_break_and_its_ad_nor_as_the_player_takes_the_stick_again()
    {
        // Offers are removed and the rating prompt is marked as sent, so neither can take the
        // place of the ad break.
        using var game = Angered(
            Saves.AtLevel(2) + Saves.WithoutOffers + (profile => profile.Analytics.IsRateAppSended = true)
        );
        Ads.SetInterstitialCooldown(0);
        game.RunUntil(() => game.IsOpen(EScreen.AdBreak), 30);
        // Health is read only once the break is open, because blows landed during the wait for it
        // are allowed.
        var health = game.Profile.HeroHealthInPercent.Value;

        Stand(game, 8);
        Assert.True(game.CanTap("CloseAd"), "No ad came.");
        Stand(game, 3);
        // The player gets a moment to steer away before play hurts again.
        game.Tap("CloseAd");
        // The robot is put back beside the attacker every 0.1 s while the break closes, and for
        // one second after, so a gap in the shelter would show as lost health.
        while (game.IsOpen(EScreen.AdBreak))
            Stand(game, 0.1f);
        Stand(game, 1);
        Assert.Equal(health, game.Profile.HeroHealthInPercent.Value);
    }

    [Fact]
    public void Under_a_screen_the_player_opens_play_goes_on()
    {
        using var game = Angered();
        var health = game.Profile.HeroHealthInPercent.Value;

        game.Tap("Settings").Run(0.5f);
        Assert.True(game.Get<IUiNavigator>().IsAnyScreenOpened());
        StandUntilHurt(game, health);
    }

    public static TheoryData<string> FindButtons => ["the panel's Find", "the list's Find"];

    /// <summary>Find is the player's own asking, so its look holds nothing back, however long it is left up.</summary>
    [Theory]
    [MemberData(nameof(FindButtons))]
    public void Under_the_look_that_find_shows_play_goes_on(string find)
    {
        // The save below starts at level 2 on the first questline step that asks for level 3, so
        // the goal is still unmet when Find is pressed.
        var reach = ConfigLoader
            .Load()
            .Questline.Actions.First(entry => entry.Value is EarnXPActionData { TargetLevel: 3 })
            .Key;
        using var game = Angered(
            Saves.AtLevel(2)
                + Saves.WithoutOffers
                + Saves.WithQuest(EQuest.Quest_1_2, EQuestState.Opened)
                + (profile => (profile.Analytics.IsRateAppSended, profile.QuestlineIndex.Value) = (true, reach))
        );
        var health = game.Profile.HeroHealthInPercent.Value;

        if (find == "the panel's Find")
            game.TapAt(game.Get<QuestlineScreen>().FindButton.RectTransform.ScreenRect.Center);
        else
        {
            game.Tap("Buttons/Quests").Run(0.5f);
            game.Tap("Quest/Find");
        }
        game.Run(0.2f);
        Assert.True(game.IsOpen(EScreen.FeatureUnlock), $"{find} opens nothing.");
        // A gate's announcement uses this same screen and does shelter the robot, so shelter can't
        // be decided by which screen is open.
        Assert.False(game.Robot.IsSheltered);

        StandUntilHurt(game, health);
        // The popup must still be up when the blow lands; otherwise the blow would say nothing
        // about play under it.
        Assert.True(game.IsOpen(EScreen.FeatureUnlock), "The popup went before the blow.");
    }

    /// <summary>A meadow whose attackers have been hunted until one has struck, and are out for more.</summary>
    private static Headless Angered(Action<GameProfile>? save = null)
    {
        // Combined saves run from left to right, so the caller's save comes last and overrides the
        // defaults, for example by setting IsRateAppSended back to true. A null save adds nothing.
        var game = Meadow.Start(
            Saves.WithOnlyOffer(offers => offers.WelcomePack)
                + Saves.Upgraded(EUpgrade.Laser, 5)
                + (profile => profile.Analytics.IsRateAppSended = false)
                + save,
            new Haunt(Attacker, new(20, 20), 4, 6)
        );
        var health = game.Profile.HeroHealthInPercent.Value;
        // Ends on the first drop in health, so the game is handed over with less than its starting
        // health. The caller owns it and must dispose it.
        game.Hunt(() => game.Profile.HeroHealthInPercent.Value < health);
        return game;
    }

    private static void Hold(Headless game, string hold)
    {
        switch (hold)
        {
            case "a gate's announcement":
                game.Get<IUiFeatureUnlockController>().Show(onContinue: null);
                break;
            case "an offer popping up":
                game.Get<GameEvents>().OnDoorOpen.Execute(2);
                break;
            case "a reward":
                game.Get<IUiQuestRewardController>().Claim(EQuest.Quest_1, EScreen.QuestReward);
                break;
            case "a camera tour":
                var cameras = game.Find<CameraController>();
                // A tour of 16 s outlasts the 0.2 s below plus the 15 s that the robot then stands
                // among the attackers.
                cameras.StartRoutine(
                    cameras.ActivateCameraWithJoystickLock(ECamera.GameFeatureCustom, cameras.Transform, Held + 1)
                );
                break;
        }
        // The short run lets the screen or tour take hold before shelter is read.
        game.Run(0.2f);
        Assert.True(game.Robot.IsSheltered, $"{hold} does not hold the player.");
    }

    /// <summary>Waits with the robot among the attackers, as a player held by a screen would.</summary>
    private static void Stand(Headless game, float seconds)
    {
        // Needs at least one living attacker, and follows that same one for the whole wait.
        var human = game.Spawner(Attacker).SpawnedHumans[0];
        // Ten steps a second, so 15 s makes 150 steps. The robot is placed again at each step
        // because the attacker moves.
        for (var step = 0; step < seconds * 10; step++)
        {
            game.PutRobotAt(human.Position + new Vector3(1.5f, 0, 0));
            game.Run(0.1f);
        }
    }

    private static void StandUntilHurt(Headless game, float health)
    {
        // Returns as soon as health is below the given reading, and at once if it already is, so
        // pass a value read just before. After 20 s without a blow the test fails.
        for (var waited = 0f; game.Profile.HeroHealthInPercent.Value >= health; waited += 0.1f)
        {
            Assert.True(waited < 20, "Nothing hurt the robot once the player was free.");
            Stand(game, 0.1f);
        }
    }
}
