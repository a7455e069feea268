using System.Text;
using Content;

namespace Harness;

/// <summary>Profiles and save files to start from.</summary>
public static class SampleProfiles
{
    public const int StartCoins = 25;

    public static readonly DateTime Yesterday = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);

    private static readonly Lazy<ProfileBounds> ShippedBounds = new(() =>
    {
        var config = ConfigLoader.Load();
        return new ProfileBounds(config.Upgrades, config.BattlePass, config.Questline);
    });

    public static GameProfileBuilder Builder() =>
        new(new SecondStarReward { StartCoins = StartCoins }, ShippedBounds.Value);

    public static GameProfile New() => Builder().NewProduct().SetABVibro().AddMissing().GetProfile();

    /// <summary>A manager that has loaded what the saver holds.</summary>
    public static GameProfileManager Manager(IGameSaver? saver = null)
    {
        var levels = new HeroLevelsConfig { LevelExp = [10, 100] };
        var manager = new GameProfileManager(saver ?? new GameSaver(), Builder(), levels);
        manager.Load();
        return World.Provide(manager);
    }

    /// <summary>A profile with every table filled.</summary>
    public static GameProfile WellPlayed()
    {
        var profile = New();
        profile.SoftCurrency.Value = 5_000_000_000;
        profile.UsedSkin.Value = ESkin.FlyingSaucer;
        profile.FarmCollectedTime = Yesterday;
        profile.Offer.FreeChipsReceived[CcyType.Gears] = Yesterday;
        foreach (var quest in profile.Quests.Values)
            quest.State.Value = EQuestState.Closed;
        foreach (var human in Enum.GetValues<EHuman>())
            (profile.SpawnerLastEatTime[human], profile.SpawnerEatenHumans[human]) = (Yesterday, 2);
        for (var level = 0; level < 20; level++)
            profile.PromoOfferProfile.BionicPass.ReceivedRewards[level] = (true, false);
        return profile;
    }

    /// <summary>A save file with a name replaced by another of its length, as if another version had written it.</summary>
    public static byte[] Renaming(this byte[] save, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(save).Replace(from, to));
}
