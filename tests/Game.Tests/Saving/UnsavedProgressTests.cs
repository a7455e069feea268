namespace Game.Tests;

public sealed class UnsavedProgressTests
{
    /// <summary>
    /// A disk that refuses every save, as a full one, a read-only folder or an unwritable save file does: the player
    /// sees that nothing is kept, and why, but not over a screen that is open, and no longer once a save goes through.
    /// </summary>
    [Theory]
    [InlineData("full", "The disk is full.")]
    [InlineData("forbidden", "The game may not write to its folder.")]
    [InlineData("refusing", "The disk will not take it.")]
    public void While_the_disk_refuses_the_save_the_player_is_told_until_a_save_goes_through(
        string refusal,
        string reason
    )
    {
        var disk = new FaultyFileSystem { IsFull = refusal == "full", IsForbidden = refusal == "forbidden" };
        using var game = Headless.Start(Saves.AfterTutorial(meat: 100), disk: disk);
        SaveMeat(game, 200);
        Assert.False(game.Sees(UnsavedProgressNotice.Title));

        disk.Fails = (operation, path) =>
            operation is "Write" or "Move" && path.Contains("save.dat", StringComparison.Ordinal);
        SaveMeat(game, 300);
        game.Screenshot($"unsaved-progress-{refusal}");
        Assert.True(game.Sees(UnsavedProgressNotice.Title) && game.Sees(reason));

        game.Tap("Settings").Run(1);
        Assert.False(game.Sees(UnsavedProgressNotice.Title));
        game.Tap("Close").Run(1);
        Assert.True(game.Sees(UnsavedProgressNotice.Title));

        disk.Fails = (_, _) => false;
        SaveMeat(game, 400);
        Assert.False(game.Sees(UnsavedProgressNotice.Title));
        Assert.Equal(400, game.Restart().Profile.SoftCurrency.Value);
    }

    private static void SaveMeat(Headless game, long meat)
    {
        game.Profile.SoftCurrency.Value = meat;
        game.Get<IGameProfileManager>().Save();
        game.Run(3.5f);
        game.Get<IGameSaver>().Flush();
        game.Run(0.1f);
    }
}
