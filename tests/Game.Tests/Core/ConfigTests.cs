/*
 * Checks that ConfigLoader accepts the shipped JSON files and refuses faulty ones with a
 * ConfigException that names the file and the field. The fault tests copy the shipped folder to a
 * temporary one, spoil a single file there and load the copy, so that the fault under test is the
 * only one and the shipped files stay untouched. A last test covers the rule by which a cycled
 * offer comes round again.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Content;

namespace Game.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void The_shipped_tuning_loads_and_pings_nobody()
    {
        var config = ConfigLoader.Load();

        Assert.Empty(config.Timings.PingAddress);
        // Same, not Equal: Scenes has to hand out the very ScenesNormal object.
        Assert.Same(config.ScenesNormal, config.Scenes);
        Assert.Equal("DEACTIVATION", config.Quest.Quests[EQuest.Quest_1].Title);
    }

    /// <summary>
    /// A null text means that the file is missing. The other rows cover cut-off JSON, misspelt or
    /// unsupported fields, wrong lengths and types, unknown names, absent or null values, and
    /// tables with missing entries or gaps. The expected text is only the part of the message that
    /// points to the fault.
    /// </summary>
    [Theory]
    [InlineData("Balance", null, "Could not find")]
    [InlineData("Balance", "{ \"RadiusMultiplier\": ", "RadiusMultiplier")]
    [InlineData("Balance", "{ \"RadiusMultipler\": 1 }", "RadiusMultipler")]
    [InlineData("Balance", "{ \"SoftToHard\": [1] }", "SoftToHard: expected 2 numbers")]
    [InlineData("Balance", "{ \"SoftToHard\": [1, \"x\"] }", "SoftToHard")]
    [InlineData("Hero", "{ \"OnChanged\": {} }", "OnChanged")]
    [InlineData("Hero", "{ \"HeroMaterial\": {} }", "HeroMaterial")]
    [InlineData("Hero", "{ \"ScaleEase\": \"Wobbly\" }", "ScaleEase")]
    [InlineData("Humans", "{ \"HumanTypes\": { \"Martian\": {} } }", "Martian")]
    [InlineData("Humans", "{}", "AccelerationCurve")]
    [InlineData("HeroLevels", "{ \"LevelExp\": null }", "LevelExp")]
    [InlineData("Quest", "{ \"Quests\": {} }", "Quests: there is no entry for Quest_1")]
    [InlineData("IconStorage", "{ \"CurrencySprites\": { \"Soft\": \"tofu\" } }", "CurrencySprites.Soft")]
    [InlineData("BattlePass", "{ \"BattlePassRewardModels\": { \"1\": {}, \"3\": {} } }", "without gaps")]
    [InlineData("BattlePass", "{ \"BattlePassRewardModels\": {} }", "at least one")]
    [InlineData("ChooseOne", "{ \"Packs\": { \"ChooseOneBigPackNPU\": { \"NPU\": [{ \"Icon\": \"x\" }] } } }", "Icon")]
    [InlineData("ChooseOne", "{ \"Packs\": {} }", "Packs: there is no entry for ChooseOneSmallPackNPU")]
    public void A_fault_is_reported_in_one_line_that_names_the_file_and_the_field(
        string file,
        string? json,
        string expected
    )
    {
        using var folder = new TemporaryFolder();
        foreach (var shipped in Directory.GetFiles(ConfigLoader.ShippedFolder))
            File.Copy(shipped, folder[Path.GetFileName(shipped)]);
        // Deleting comes first for every row, so the null row simply stops here with no file.
        File.Delete(folder[$"{file}.json"]);
        if (json is not null)
            File.WriteAllText(folder[$"{file}.json"], json);

        var message = Assert.Throws<ConfigException>(() => ConfigLoader.Load(folder.Path)).Message;

        Assert.StartsWith($"Config/{file}.json: ", message);
        Assert.Contains(expected, message);
        // Parser errors must be folded into the single line as well, not passed on with their line
        // breaks.
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>Each entry at the ends of its range, and just past them; the ranges come with the records.</summary>
    [Theory]
    [InlineData("Upgrades", "TrunkSize.MaxLevel", -1, "TrunkSize.MaxLevel: -1 is not from 2 to 1000")]
    [InlineData("Upgrades", "TrunkSize.MaxLevel", 1, "TrunkSize.MaxLevel: 1 is not from 2 to 1000")]
    [InlineData("Upgrades", "TrunkSize.MaxLevel", 2, null)]
    [InlineData("Upgrades", "TentaclesCount.MaxLevel", 20, "TentaclesCount.MaxLevel: 20 levels are too many: level 17")]
    [InlineData("Upgrades", "TentaclesCount.MaxLevel", 16, null)]
    [InlineData("Physics", "Gravity", 0.5, "Gravity: 0.5 is not from -100 to 0")]
    [InlineData("Physics", "Gravity", 0, null)]
    [InlineData("Physics", "Gravity", -100, null)]
    [InlineData("Physics", "Gravity", -101, "Gravity: -101 is not from -100 to 0")]
    [InlineData("Hero", "LaserWidth", -0.01, "LaserWidth: -0.01 is not 0 or more")]
    [InlineData("Hero", "LaserWidth", 0, null)]
    [InlineData("HeroLevels", "LevelExp.1", -3, "LevelExp[1]: -3 is not 0 or more")]
    [InlineData("Humans", "HumanTypes.Human1_1.MoveSpeed", -1, "HumanTypes.Human1_1.MoveSpeed: -1 is not 0 or more")]
    public void A_number_outside_its_range_is_refused_in_one_line_that_says_the_range(
        string file,
        string entry,
        double value,
        string? expected
    )
    {
        using var folder = new TemporaryFolder();
        foreach (var shipped in Directory.GetFiles(ConfigLoader.ShippedFolder))
            File.Copy(shipped, folder[Path.GetFileName(shipped)]);
        var json = JsonNode.Parse(File.ReadAllText(folder[$"{file}.json"]))!;
        var names = entry.Split('.');
        // Walks to the parent of the entry and leaves the last name for the assignment:
        // "HumanTypes.Human1_1.MoveSpeed" stops at Human1_1, while "Gravity" has no parent name
        // and stays at the root.
        var owner = names[..^1].Aggregate(json, (node, name) => Within(node, name));
        // A list needs a number for its key: "LevelExp.1" sets the element at index 1, which the
        // message then writes as LevelExp[1].
        if (owner is JsonArray list)
            list[int.Parse(names[^1], CultureInfo.InvariantCulture)] = value;
        else
            owner[names[^1]] = value;
        File.WriteAllText(folder[$"{file}.json"], json.ToJsonString());

        // No expected message means the value is just inside its range, so the load passes by not
        // throwing. Otherwise only the start is compared, which lets a message go on after "level
        // 17".
        if (expected is null)
            ConfigLoader.Load(folder.Path);
        else
            Assert.StartsWith(
                $"Config/{file}.json: {expected}",
                Assert.Throws<ConfigException>(() => ConfigLoader.Load(folder.Path)).Message
            );

        // A name that is not in the file yields null despite the "!", so a mistyped parent in a
        // row fails the test at the next step.
        static JsonNode Within(JsonNode node, string name) =>
            node is JsonArray list ? list[int.Parse(name, CultureInfo.InvariantCulture)]! : node[name]!;
    }

    /// <summary>
    /// The offer starts at island 3. Level 7 is 4 past it, which an interval of 2 divides and 3
    /// does not. Level 1 gets nothing although it is a whole interval away, because it comes before
    /// the start. An interval of 0 means no repeat: the offer shows at 3 itself and not at 4.
    /// </summary>
    [Theory]
    [InlineData(7, 2, EIapProduct.NoAds)]
    [InlineData(7, 3, EIapProduct.None)]
    [InlineData(1, 2, EIapProduct.None)]
    [InlineData(3, 0, EIapProduct.NoAds)]
    [InlineData(4, 0, EIapProduct.None)]
    public void A_cycled_offer_pops_up_at_every_interval_from_its_island(int level, int interval, EIapProduct expected)
    {
        var offers = new OffersConfig { PopupProductByLevel = [new(3, EIapProduct.NoAds, IsCycled: true, interval)] };

        // The returned flag and the product must agree: when nothing pops up, the out value is
        // None.
        Assert.Equal(expected != EIapProduct.None, offers.IsLevelHasPopup(level, out var product));
        Assert.Equal(expected, product);
    }
}
