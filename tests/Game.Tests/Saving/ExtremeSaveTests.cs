namespace Game.Tests;

/// <summary>A save with any one value at an end of what it can hold still plays, and plays within bounds.</summary>
public sealed class ExtremeSaveTests
{
    private const float PlaySeconds = 30;
    private const long MostHeapBytes = 512 << 20;

    public static TheoryData<string> Values => [.. ProfileExtremes.Changes.Keys];

    [Theory, MemberData(nameof(Values))]
    public void A_save_with_one_value_at_an_extreme_plays_half_a_minute_within_bounds(string value)
    {
        using var game = Headless.Start(Saves.AfterTutorial() + ProfileExtremes.Changes[value]);

        game.TryDrive(game.Prey(), until: () => false, PlaySeconds);

        Assert.InRange(GC.GetTotalMemory(forceFullCollection: false), 0, MostHeapBytes);
        // What play made of the repaired values needs no repair of its own.
        var reloaded = SavingSystem.Deserialize<GameProfile>(SavingSystem.SerializeToBytes(game.Profile))!;
        var repaired = SampleProfiles.Builder().SetProduct(reloaded).AddMissing().SetABVibro().OnAfterDeserialize();
        Assert.Equal(ProfileExtremes.Listing(game.Profile), ProfileExtremes.Listing(repaired.GetProfile()));
    }
}
