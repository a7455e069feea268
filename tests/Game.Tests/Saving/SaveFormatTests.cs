/*
 * Checks the byte format of saved profiles, and that damaged or foreign bytes are turned down when
 * read. Most tests serialize the well-played sample or load a stored fixture, then either inspect
 * the records with NrbfDecoder, which builds no game objects, or patch a copy of the bytes and
 * pass it to SavingSystem.Deserialize. A null result means that the bytes were refused. Profiles
 * that do load are compared through ProfileExtremes.Listing, by serializing them again, or by
 * walking their object graph in SharedPlace. The clone tests use the private Node type, which has
 * cycles that a save may not have.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text;
using CsCheck;

namespace Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets a stage of
    /// its own and Dispose takes it down.
    /// </summary>
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_file_is_standard_records_under_the_names_that_old_saves_use()
    {
        var root = NrbfDecoder.DecodeClassRecord(
            new MemoryStream(SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed()))
        );

        // The count and the positions are checked together, so adding, removing or moving a member
        // shows up here even when the names themselves stay the same.
        string[] members = [.. root.MemberNames];
        Assert.Equal("Game.Profiles.GameProfile", root.TypeName.FullName);
        Assert.Equal(
            (50, "NotificationsEnabled", "DelayedReward", "CurrentQuest"),
            (members.Length, members[0], members[30], members[49])
        );
        // Five billion does not fit in 32 bits, so this also proves that the counter is stored as
        // a 64-bit number inside its wrapper record.
        Assert.Equal(5_000_000_000, root.GetClassRecord("SoftCurrency")!.GetInt64("value"));
        Assert.Equal(SampleProfiles.Yesterday, root.GetDateTime("FarmCollectedTime"));
        var skin = root.GetClassRecord("UsedSkin")!.GetClassRecord("value")!;
        // An enum is stored as a record of its own with the number in value__, so renaming the
        // enum type would break old saves just as renaming a class would.
        Assert.Equal(("Game.ESkin", 3), (skin.TypeName.FullName, skin.GetInt32("value__")));
        var pass = root.GetClassRecord("PromoOfferProfile")!.GetClassRecord("BionicPass")!;
        Assert.Equal(
            ("Game.Profiles.BionicPass", TimeSpan.FromHours(87)),
            (pass.TypeName.FullName, pass.GetTimeSpan("Duration"))
        );
    }

    [Fact]
    public void A_profile_comes_back_as_it_was_saved()
    {
        var bytes = SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed());
        // Time passes between saving and loading, so that a value which loading took from the
        // clock would differ in the byte comparison below.
        _stage.Run(seconds: 2);

        var loaded = SavingSystem.Deserialize<GameProfile>(bytes)!;

        // Equal bytes cover the whole graph at once, including the order of map entries and list
        // items.
        Assert.Equal(bytes, SavingSystem.SerializeToBytes(loaded));
        // DateTime equality ignores Kind, so the kind is checked by itself.
        Assert.Equal(DateTimeKind.Local, loaded.FarmCollectedTime.Kind);
        Assert.Equal((true, false), loaded.PromoOfferProfile.BionicPass.ReceivedRewards[3]);
        Assert.Equal(EQuestState.Closed, loaded.Quests[EQuest.Quest_9].State.Value);
    }

    /// <summary>Each written by the old formatter from the well-played sample, the second with two sales granted.</summary>
    [Theory]
    [InlineData("well-played-by-the-old-formatter.dat", false)]
    [InlineData("well-played-with-sales-by-the-old-formatter.dat", true)]
    public void A_save_of_the_old_formatter_reads_to_the_values_it_was_written_from(string fixture, bool withSales)
    {
        var bytes = Fixture(fixture);
        var written = SampleProfiles.WellPlayed();
        // Puts the two sales of the second fixture into the expected profile, which otherwise
        // would list fewer purchases than the file holds.
        if (withSales)
            (written.Offer.GrantedPurchases["T3"], written.Offer.GrantedPurchases["T4"]) = ("NoAds", "TinyOfGem");

        var loaded = SavingSystem.Deserialize<GameProfile>(bytes);

        Assert.NotNull(loaded);
        Assert.Equal(ProfileExtremes.Listing(written), ProfileExtremes.Listing(loaded));
        // Only the comparer that the map's own key calls for is let in.
        const string IntComparer = "GenericEqualityComparer`1[[System.Int32";
        // The last two characters of System.Int32 become 64, giving System.Int64. The name keeps
        // its length, so the length prefixes stay right and the refusal comes from the comparer's
        // type, not from a broken file.
        Assert.Null(SavingSystem.Deserialize<GameProfile>(bytes.Renaming(IntComparer, IntComparer[..^2] + "64")));
    }

    [Fact]
    public void A_flipped_bit_in_any_member_name_of_an_old_save_leaves_it_unreadable_or_unchanged()
    {
        var bytes = Fixture("well-played-with-sales-by-the-old-formatter.dat");
        var original = ProfileExtremes.Listing(SavingSystem.Deserialize<GameProfile>(bytes)!);
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        var names = records.Values.OfType<ClassRecord>().SelectMany(record => record.MemberNames).Distinct().ToList();

        // A name is stored as a length byte and then its text, so "value" is sought as 5, v, a, l,
        // u, e. Searching with the length byte skips places where the name is merely part of a
        // longer one.
        var nameBytes = names
            .SelectMany(name => Occurrences(bytes, [(byte)name.Length, .. Encoding.UTF8.GetBytes(name)]))
            .Distinct()
            .ToList();
        // Without a lower bound the test would pass on an empty list if the search stopped finding
        // names.
        Assert.InRange(nameBytes.Count, 500, bytes.Length);
        var changed = (
            from at in nameBytes
            from bit in Enumerable.Range(0, 8)
            let damaged = Flipped(bytes, at, bit)
            let loaded = SavingSystem.Deserialize<GameProfile>(damaged)
            where loaded is not null && !ProfileExtremes.Listing(loaded).SequenceEqual(original)
            select $"bit {bit} at {at}"
        ).ToList();
        // A damaged file that does not load is accepted. What must not happen is a load that
        // succeeds with different values, since the player would lose something without notice.
        Assert.Empty(changed);

        // Yields the positions of the text and leaves out the length byte: a match of "value" at
        // 10 gives 11 to 15.
        static IEnumerable<int> Occurrences(byte[] within, byte[] pattern)
        {
            for (var at = within.AsSpan().IndexOf(pattern); at >= 0; )
            {
                foreach (var i in Enumerable.Range(at + 1, pattern.Length - 1))
                    yield return i;
                // The search goes on one byte after the last match, and its result counts from
                // there: a match at 10 followed by a result of 4 means position 15.
                var next = within.AsSpan(at + 1).IndexOf(pattern);
                at = next < 0 ? -1 : at + 1 + next;
            }
        }

        static byte[] Flipped(byte[] original, int at, int bit)
        {
            // Works on a copy, so damage does not pile up from one case to the next.
            var copy = original.ToArray();
            copy[at] ^= (byte)(1 << bit);
            return copy;
        }
    }

    /// <summary>
    /// A bit in a reference's number can point it at an object read already, which would tie two counters into one
    /// (the gems and the gears, the hero's level and a cargo counter) and write the tie back at every save.
    /// </summary>
    [Fact]
    public void No_single_flipped_bit_in_a_save_ties_two_of_its_members()
    {
        var bytes = SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed());
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        // Records are numbered from 1, and the libraries that name their types take numbers too.
        var lastId = 2 * records.Count;

        // A reference, and a record that takes a layout from an earlier one, is a tag and then a record's number.
        // Only the number's two low bytes can turn it into another that the file has.
        var numbers = Enumerable
            .Range(0, bytes.Length - 4)
            .Where(at => bytes[at] is 1 or 9 && BitConverter.ToInt32(bytes, at + 1) is > 0 and var id && id <= lastId)
            .SelectMany(at => new[] { at + 1, at + 2 })
            .ToList();
        // An upper limit of 65535 is what makes two low bytes enough: number 300 is stored as 44,
        // 1, 0, 0, and changing either high byte would give a number far beyond the last record.
        Assert.InRange(lastId, 300, ushort.MaxValue);
        // The scan goes by byte values, so it may also pick up bytes that are not references.
        // Those only add more damage to try, while too few hits would mean that the references
        // were missed.
        Assert.InRange(numbers.Count, lastId, bytes.Length);

        var tied = new List<string>();
        foreach (var at in numbers)
        {
            for (var bit = 0; bit < 8; bit++)
            {
                var damaged = bytes.ToArray();
                damaged[at] ^= (byte)(1 << bit);
                // A refused file is fine here, so damage counts only if the profile loads and two
                // of its paths lead to one object.
                if (SavingSystem.Deserialize<GameProfile>(damaged) is { } loaded && SharedPlace(loaded) is { } place)
                    tied.Add($"bit {bit} at {at}: {place}");
            }
        }

        Assert.Empty(tied);
        // The cycles of a clone are its own, and only a clone may have them.
        var node = new Node();
        node.Children.Add(node);
        // The same kind of self-reference survives Utils.DeepClone in the clone test, so the ban
        // on cycles belongs to reading a save and not to the serializer as a whole.
        Assert.Null(SavingSystem.Deserialize<Node>(SavingSystem.SerializeToBytes(node)));
    }

    /// <summary>The path of the first object that the profile reaches a second time, if any.</summary>
    private static string? SharedPlace(GameProfile profile)
    {
        // Compares by identity, because two counters with equal values are still separate objects.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // An explicit stack replaces recursion. The place pushed last is visited first, so the
        // path returned is the first repeat in that order, not in the order of declaration.
        var unseen = new Stack<(object Value, string Path)>([(profile, "profile")]);
        while (unseen.TryPop(out var next))
        {
            var (value, path) = next;
            var type = value.GetType();
            // These are leaves. Sharing a string does no harm, as it cannot be changed through
            // either holder.
            if (value is string || type.IsPrimitive || type.IsEnum || value is DateTime or TimeSpan)
                continue;
            // A value type is boxed afresh when reflection reads it, so its identity says nothing
            // and only reference types are remembered. Returning at the first repeat also ends the
            // walk on a cycle.
            if (!type.IsValueType && !seen.Add(value))
                return path;

            // The order of the cases matters: a map is also enumerable, and must be matched first
            // so that its values are followed by key. A reactive value is replaced by what it
            // holds under the same path, which keeps its inner workings out of the walk.
            IEnumerable<(object?, string)> within = value switch
            {
                IDictionary map => map.Keys.Cast<object>().Select(key => (map[key], $"{path}[{key}]")),
                IEnumerable items => items.Cast<object?>().Select((item, i) => (item, $"{path}[{i}]")),
                _ when type.GetProperty("CurrentValue") is { } reactive => [(reactive.GetValue(value), path)],
                _ => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Select(field => (field.GetValue(value), $"{path}.{field.Name}")),
            };
            foreach (var (item, at) in within)
            {
                if (item is not null)
                    unseen.Push((item, at));
            }
        }
        return null;
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_original_and_keeps_its_cycles()
    {
        var original = new Node
        {
            Names = ["a", null],
            Weights = [1, 2],
            Count = 3,
            Area = new RectInt(1, 2, 3, 4),
        };
        // The first child is the node itself, which makes the cycle, and the second is a blank
        // node whose Count stays null.
        original.Children.AddRange(original, new Node());

        var clone = Utils.DeepClone(original);

        Assert.NotSame(original, clone);
        // The cycle must lead back to the clone. If it led to the original, changes to one would
        // reach the other.
        Assert.Same(clone, clone.Children[0]);
        Assert.Equal(original.Names, clone.Names);
        Assert.Equal(original.Weights, clone.Weights);
        Assert.Equal((3, null, new RectInt(1, 2, 3, 4)), (clone.Count, clone.Children[1].Count, (RectInt)clone.Area));
        Assert.Throws<SerializationException>(() => Utils.DeepClone(new Emitter()));
        // HeroPosition can be serialized as a root, as a later test does, yet a clone refuses it
        // inside a field declared as object. The value's actual type is what counts.
        Assert.Throws<SerializationException>(() => Utils.DeepClone(new Node { Anything = new HeroPosition() }));
    }

    [Fact]
    public void A_type_from_outside_the_profile_makes_the_file_unreadable_even_in_an_unknown_field()
    {
        var bytes = SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed());

        // This renames the field and its type alike.
        Assert.Null(SavingSystem.Deserialize<GameProfile>(bytes.Renaming("HeroPosition", "HeroPositioX")));
        // A well-formed file whose root is another type is refused too.
        Assert.Null(SavingSystem.Deserialize<GameProfile>(SavingSystem.SerializeToBytes(new HeroPosition())));
    }

    [Fact]
    public void An_array_of_two_billion_nothings_is_refused_without_being_allocated()
    {
        var empty = SavingSystem.SerializeToBytes(Array.Empty<QuestProfile>());
        var length = BitConverter.GetBytes(2_000_000_000);
        // The name is preceded by its own length byte, a type byte and the four bytes of the
        // array's length, so the length starts six bytes before it.
        var lengthAt = empty.AsSpan().IndexOf(Encoding.UTF8.GetBytes("Game.Profiles")) - 6;
        length.CopyTo(empty, lengthAt);
        // The last byte ends the message, so the record that stands for two billion nulls goes in
        // before it and the end byte is put back after.
        byte[] hostile = [.. empty[..^1], (byte)SerializationRecordType.ObjectNullMultiple, .. length, empty[^1]];
        // Shows that the decoder accepts the forged file, so the refusal below comes from
        // SavingSystem and not from a slip in the forging.
        Assert.Equal(2_000_000_000, ((ArrayRecord)NrbfDecoder.Decode(new MemoryStream(hostile))).Lengths[0]);

        // Counts this thread's allocations only. An array of two billion references would need
        // about 16 GB, against the 1 MiB allowed here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(SavingSystem.Deserialize<QuestProfile[]>(hostile));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void Every_truncation_is_unreadable()
    {
        var bytes = SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed());

        // Starts at the empty file and stops one byte short of the whole, so losing just the end
        // byte must also give null, not an exception or half a profile.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Null(SavingSystem.Deserialize<GameProfile>(bytes[..length]));
    }

    [Fact]
    public void Random_damage_gives_no_profile_or_one_that_can_be_repaired_and_saved_again()
    {
        var bytes = SavingSystem.SerializeToBytes(SampleProfiles.WellPlayed());

        // A case overwrites one to four bytes. Positions may repeat, in which case the last value
        // stands, and a new value may equal the old one, which leaves that byte as it was.
        Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Byte)
            .Array[1, 4]
            .Sample(
                damage =>
                {
                    var damaged = bytes.ToArray();
                    foreach (var (at, value) in damage)
                        damaged[at] = value;
                    if (SavingSystem.Deserialize<GameProfile>(damaged) is not { } loaded)
                        return;

                    // Runs the loaded profile through the builder's repair steps, since damage may
                    // have left members missing that the game counts on.
                    var repaired = SampleProfiles.Builder().SetProduct(loaded).AddMissing().SetABVibro().GetProfile();
                    NrbfDecoder.Decode(new MemoryStream(SavingSystem.SerializeToBytes(repaired)), out var records);
                    // Looks for nulls in the members of the game's own types only, as library
                    // types may hold nulls by right.
                    Assert.All(
                        records
                            .Values.OfType<ClassRecord>()
                            .Where(record => record.TypeName.FullName.StartsWith("Game.")),
                        record => Assert.DoesNotContain(null, record.MemberNames.Select(record.GetRawValue))
                    );
                },
                iter: 5000,
                threads: 1
            );
    }

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Saving", "Fixtures", name));

    [Serializable]
    private sealed class Node
    {
        public readonly List<Node> Children = [];
        public string?[] Names = [];
        public float[] Weights = [];
        public int? Count;
        public SRectInt Area;
        /// <summary>
        /// Declared as object so that a test can put a value of any type where the field itself
        /// gives no hint of what to expect.
        /// </summary>
        public object? Anything;
    }
}
