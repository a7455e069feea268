/*
 * Checks how a profile read from an older, damaged or out-of-range save becomes one the game can
 * use. Several tests alter a sample profile and pass it through Reload, which serializes it, reads
 * it back and runs the builder's repair steps. Tests that need bytes the serializer would not
 * write make them with GraphWriter or Renaming and join the same path further along. The cases for
 * missing members come from SavedTypes, which walks the record layouts down from GameProfile. Each
 * test runs on its own Stage, disposed when it ends.
 */
using System.Formats.Nrbf;

namespace Game.Tests;

public sealed class ProfileRepairTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Entries_that_an_older_file_lacks_get_a_new_profiles_values()
    {
        var saved = SampleProfiles.WellPlayed();
        saved.Quests.Remove(EQuest.Quest_2);
        saved.Upgrades.Clear();

        var profile = Reload(saved);

        // Quest_1 was in the file, so filling the gaps must not reset it.
        Assert.Equal(
            (EQuestState.Closed, 0),
            (profile.Quests[EQuest.Quest_1].State.Value, profile.Quests[EQuest.Quest_1].Progress.Value)
        );
        Assert.Equal(EQuestState.None, profile.Quests[EQuest.Quest_2].State.Value);
        // Skip(1) drops the enum's lowest value, which gets no entry. The comparison is ordered,
        // so the repair must also add the keys in enum order.
        Assert.Equal(Enum.GetValues<EUpgrade>().Skip(1), profile.Upgrades.Keys);
    }

    /// <summary>Another name of the same length, as one flipped bit gives: no member of it may quietly start afresh.</summary>
    [Theory]
    [InlineData("HardCurrency")]
    [InlineData("QuestlineIndex")]
    [InlineData("CostInGear")]
    [InlineData("IsInfinity")]
    [InlineData("OnMusicActive")]
    [InlineData("KeyValuePairs")]
    [InlineData("value")]
    public void A_file_with_a_name_that_is_not_the_profiles_is_unreadable(string name)
    {
        // The format stores a short string behind one length byte. Searching with that byte in
        // front, 5 before "value", keeps a longer name that merely ends in the same letters from
        // matching. Upper case keeps the length, so the rest of the file stays well formed and
        // only the name is wrong.
        var bytes = SavingSystem
            .SerializeToBytes(SampleProfiles.WellPlayed())
            .Renaming($"{(char)name.Length}{name}", $"{(char)name.Length}{name.ToUpperInvariant()}");

        Assert.Null(SavingSystem.Deserialize<GameProfile>(bytes));
    }

    [Fact]
    public void A_battle_pass_added_to_an_older_save_runs_for_one_day()
    {
        var saved = SampleProfiles.New();
        // The predicate picks the members to leave out, so these bytes have no BionicPass at all,
        // while the profile changed below is saved with the member present but null. Both must end
        // in the same one-day pass.
        var withoutPass = GraphWriter.Write(saved, (type, member) => Is<PromoOfferProfile>(type, member, "BionicPass"));
        saved.PromoOfferProfile.BionicPass = null!;

        Assert.Equal(TimeSpan.FromHours(24), Reload(saved).PromoOfferProfile.BionicPass.Duration);
        Assert.Equal(TimeSpan.FromHours(24), Repaired(Read(withoutPass)).PromoOfferProfile.BionicPass.Duration);
    }

    /// <summary>Every member that a file of an earlier version may lack, found by walking the profile's types.</summary>
    public static TheoryData<string, string> OptionalMembers =>
        [
            .. SavedTypes()
                .SelectMany(type => Layout(type).Where(m => !m.IsRequired).Select(m => (type.ToString(), m.Name))),
        ];

    [Theory, MemberData(nameof(OptionalMembers))]
    public void A_file_from_before_a_member_was_added_loads_and_saves_whole(string owner, string member)
    {
        // Theory data carries the type as text, so the owner is matched by its ToString here, just
        // as OptionalMembers wrote it.
        var bytes = GraphWriter.Write(SampleProfiles.WellPlayed(), (t, m) => t.ToString() == owner && m.Name == member);
        // A predicate that matched nothing would leave the file whole and let the test pass
        // without testing anything, so the bytes must come out shorter than a full save.
        Assert.InRange(bytes.Length, 0, SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed()).Length - 1);

        var profile = Repaired(Read(bytes));

        // Decoding the saved bytes gives a flat map of records, so a null left in a nested game
        // object is found without walking the profile.
        NrbfDecoder.Decode(new MemoryStream(SavingSystem.SerializeToBytes(profile)), out var records);
        Assert.All(
            records.Values.OfType<ClassRecord>().Where(record => record.TypeName.FullName.StartsWith("Game.")),
            record => Assert.DoesNotContain(null, record.MemberNames.Select(record.GetRawValue))
        );
    }

    private static bool Is<T>(Type type, RecordMember member, string name) => type == typeof(T) && member.Name == name;

    private static RecordMember[] Layout(Type type) => RecordLayout.Of(type).Members;

    /// <summary>The types of every record that a save holds.</summary>
    private static HashSet<Type> SavedTypes()
    {
        var found = new HashSet<Type>();
        var unseen = new Stack<Type>([typeof(GameProfile)]);
        while (unseen.TryPop(out var type))
        {
            // Add comes last, so leaf types never enter the set, and its false on a repeat ends
            // the walk where types refer back to each other.
            if (Primitive.Of(type) is not null || type == typeof(string) || type == typeof(object) || !found.Add(type))
                continue;
            if (type.IsArray)
                unseen.Push(type.GetElementType()!);
            else
            {
                foreach (var member in Layout(type))
                    unseen.Push(Nullable.GetUnderlyingType(member.Type) ?? member.Type);
            }
        }
        // Arrays were kept only to avoid visiting them twice; they have no named members to leave
        // out.
        found.RemoveWhere(type => type.IsArray);
        return found;
    }

    /// <summary>
    /// Turns the null of a failed read into an exception, so a test stops there rather than in the
    /// repair.
    /// </summary>
    private static GameProfile Read(byte[] bytes) =>
        SavingSystem.Deserialize<GameProfile>(bytes) ?? throw new InvalidDataException("The file is unreadable");

    private static GameProfile Repaired(GameProfile loaded) =>
        SampleProfiles.Builder().SetProduct(loaded).AddMissing().SetABVibro().OnAfterDeserialize().GetProfile();

    [Fact]
    public void Settled_switches_are_forced_and_an_island_below_one_is_read_as_the_first()
    {
        var saved = SampleProfiles.New();
        saved.NotificationsEnabled.Value = true;
        saved.Offer.IsADCooldownProgressiveABTest.Value = false;
        saved.Offer.IsMonetizationEnabledABTest.Value = false;
        saved.LevelNumber.Value = 0;

        var profile = Reload(saved);

        Assert.False(profile.NotificationsEnabled.Value);
        Assert.True(
            profile.Offer.IsADCooldownProgressiveABTest.Value && profile.Offer.IsMonetizationEnabledABTest.Value
        );
        Assert.Equal(1, profile.LevelNumber.Value);
    }

    [Fact]
    public void Values_beyond_what_the_game_can_use_are_brought_within_it()
    {
        var saved = SampleProfiles.New();
        saved.HeroLevel.Value = 0;
        saved.Upgrades[EUpgrade.TentaclesCount].Value = 1000;
        saved.Upgrades[EUpgrade.Stomach].Value = -5;
        saved.AdditionalUpgradeBoostProfile.AttackRadius.Value = int.MaxValue;
        saved.AdditionalUpgradeBoostProfile.MeatBonusInPercent.Value = float.NaN;
        saved.Quests[(EQuest)999] = new QuestProfile();
        saved.PromoOfferProfile.WelcomePack.Duration = TimeSpan.MinValue;
        saved.Offer.LastRewardReceived = DateTime.MaxValue;
        saved.SoftCurrency.Value = -9;
        saved.HeroPosition = new HeroPosition { X = float.NaN };

        var profile = Reload(saved);

        // Each level is pulled to the nearer end of its range: hero level 0 to 1, tentacles 1000
        // to 7, stomach -5 to 0.
        Assert.Equal((1, 7, 0), (profile.HeroLevel.Value, Level(EUpgrade.TentaclesCount), Level(EUpgrade.Stomach)));
        var boosts = profile.AdditionalUpgradeBoostProfile;
        // The limit for the radius is worked out from the content: the sum of all flat
        // AttackRadius prizes in the battle pass. It therefore follows changes to the prizes, and
        // int.MaxValue must come down to exactly that sum.
        var radiusPrizes = Content
            .ConfigLoader.Load()
            .BattlePass.GetBattlePassRewardModels()
            .SelectMany(level => level.AllRewards.OfType<BattlePassUpgradeRewardModel>())
            .Where(prize => prize is { UpgradeType: EUpgrade.AttackRadius, IsPercent: false });
        Assert.Equal(
            (radiusPrizes.Sum(prize => prize.Value), 1f),
            (boosts.AttackRadius.Value, boosts.MeatBonusInPercent.Value)
        );
        // The entry under 999 must be gone, since only defined quests are expected.
        Assert.Equal(Enum.GetValues<EQuest>().Skip(1), profile.Quests.Keys);
        Assert.Equal(TimeSpan.Zero, profile.PromoOfferProfile.WelcomePack.Duration);
        // Exact equality needs Clock.Now to stand still between the repair and this line.
        Assert.Equal(Clock.Now.AddDays(365), profile.Offer.LastRewardReceived);
        Assert.Equal((0, 0f), (profile.SoftCurrency.Value, profile.HeroPosition.X));

        int Level(EUpgrade upgrade) => profile.Upgrades[upgrade].Value;
    }

    [Fact]
    public void Sound_and_music_start_alike_on_the_toss_of_a_coin_and_then_go_their_own_ways()
    {
        var settings = Enumerable.Range(0, 40).Select(_ => SampleProfiles.New().SettingsProfile).ToList();

        Assert.All(settings, s => Assert.Equal(s.OnSoundActive.Value, s.OnMusicActive.Value));
        // Equal values must not come from one shared object, or switching sound would switch music
        // too.
        Assert.All(settings, s => Assert.NotSame(s.OnSoundActive, s.OnMusicActive));
        // Both outcomes must turn up among the 40 profiles; with a fair coin, all alike would come
        // about once in 2^39 runs.
        Assert.Equal(2, settings.DistinctBy(s => s.OnSoundActive.Value).Count());
    }

    private static GameProfile Reload(GameProfile saved)
    {
        return Repaired(Read(SavingSystem.SerializeToBytes(saved)));
    }
}
