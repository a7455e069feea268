/*
 * Lets a RandomPlayer loose on headless games and checks that play survives it. One test runs each
 * prepared profile minute by minute, looking for negative balances and lockouts; another compares
 * the ends of two runs that differ only in culture and time zone; the last plays on while a file
 * blocks the data folder.
 */
using System.Globalization;

namespace Playthrough.Tests;

/// <summary>For a long round, set TENDRIL_RANDOM_MINUTES, and TENDRIL_RANDOM_SEED for another one.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Adding actions chains them: they run left to right on the same profile, so a later one has
    /// the last word on a value that both set.
    /// </summary>
    private static readonly Dictionary<string, Action<GameProfile>> Profiles = new()
    {
        ["early"] = _ => { },
        ["early, with an unload building"] = Saves.WithUnloadBuilding,
        ["middle"] =
            Saves.AfterTutorial(meat: 4000, gems: 60) + Saves.AtLevel(2) + Saves.WithUnloadBuilding + Trained(12),
        ["at the works, with the battle pass running"] =
            Saves.AfterTutorial(meat: 40_000, gems: 400, gears: 60)
            + Saves.AtLevel(3)
            + Saves.At(new(-40, 184))
            + Trained(16)
            + (profile => profile.PromoOfferProfile.BionicPass.IsActive.Value = true),
        ["late"] = Saves.AfterTutorial(meat: 300_000, gems: 3000, gears: 500) + Saves.AtLevel(4) + Trained(22),
    };

    public static TheoryData<string> Stages => [.. Profiles.Keys];

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_way_of_playing_breaks_the_game_or_locks_the_player_out(string stage)
    {
        // One number seeds both the world and the player, so the seed named in a failure is the
        // one to set for that round.
        var seed = Setting("TENDRIL_RANDOM_SEED", 1);
        using var game = Headless.Start(Profiles[stage], seed: seed);
        var player = new RandomPlayer(game, seed);

        for (var minute = 1; minute <= Setting("TENDRIL_RANDOM_MINUTES", 5); minute++)
        {
            try
            {
                player.Play(TimeSpan.FromMinutes(1));
                Assert.DoesNotContain(Enum.GetValues<CcyType>().Skip(1), currency =>
                    game.Profile.Balance(currency) < 0
                );
                Assert.True(
                    player.FindsWayBackToSteering(),
                    $"Locked out behind: {string.Join(", ", game.OpenScreens)}."
                );
            }
            catch (Exception failure)
            {
                // Taken here, while the game still exists; the using disposes it once the
                // exception leaves the method.
                Screenshots.Save($"random-failure-{seed}");
                throw new InvalidOperationException(
                    $"Minute {minute} of seed {seed}, after: {player.History}",
                    failure
                );
            }
        }
    }

    [Fact]
    public void A_german_player_in_a_far_time_zone_has_the_same_game()
    {
        var home = Outcome(CultureInfo.InvariantCulture, TimeZoneInfo.Utc);
        // 13 h 45 min is a whole number of minutes and within the 14 h that a zone's offset may
        // reach.
        var abroad = Outcome(
            new CultureInfo("de-DE"),
            TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(13.75), "Far", "Far")
        );
        Assert.Equal(home, abroad);
        // Two runs that earned nothing could be equal too.
        Assert.True(home.Experience > 0);

        static (long Meat, long Experience, Vector3 Place) Outcome(CultureInfo culture, TimeZoneInfo zone)
        {
            CultureInfo.CurrentCulture = culture;
            using var game = Headless.Start(Profiles["middle"], zone: zone);
            new RandomPlayer(game, seed: 2).Play(TimeSpan.FromMinutes(2));
            return (game.Meat, game.Profile.Experience.Value, game.Robot.Transform.Position);
        }
    }

    [Fact]
    public void A_data_folder_that_takes_no_files_costs_a_warning_and_play_goes_on()
    {
        using var game = Headless.Start();
        game.RestartWorld();
        Directory.Delete(game.Folder.Path, recursive: true);
        // A file in the folder's place refuses even an administrator.
        File.WriteAllText(game.Folder.Path, "");
        try
        {
            game.Restart().Hunt(2).Restart().Hunt(1);
            Assert.Contains(game.Logged, entry =>
                entry is { Level: LogLevel.Warning } && entry.Message.Contains("could not be saved")
            );
        }
        finally
        {
            game.RestartWorld();
            File.Delete(game.Folder.Path);
            // The folder must be back before the game is disposed, because deleting a missing one
            // throws.
            Directory.CreateDirectory(game.Folder.Path);
        }
    }

    /// <summary>
    /// Whole-number division rounds the tentacles down: Trained(12) gives attack speed 36, laser
    /// and trunk 12, tentacles 12 / 5 = 2.
    /// </summary>
    private static Action<GameProfile> Trained(int level) =>
        Saves.Upgraded(EUpgrade.AttackSpeed, 3 * level)
        + Saves.Upgraded(EUpgrade.Laser, level)
        + Saves.Upgraded(EUpgrade.TrunkSize, level)
        + Saves.Upgraded(EUpgrade.TentaclesCount, level / 5);

    /// <summary>
    /// An unset or unreadable variable gives the fallback, but 0 counts as a value: with 0 minutes
    /// the loop body never runs.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}
