using Content;

namespace Game.Tests;

public sealed class ConfigTests
{
    [Fact]
    public void The_shipped_tuning_loads_and_pings_nobody()
    {
        var config = ConfigLoader.Load();

        Assert.Empty(config.Timings.PingAddress);
        Assert.Same(config.ScenesNormal, config.Scenes);
        Assert.Equal("DEACTIVATION", config.Quest.Quests[EQuest.Quest_1].Title);
    }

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
        File.Delete(folder[$"{file}.json"]);
        if (json is not null)
            File.WriteAllText(folder[$"{file}.json"], json);

        var message = Assert.Throws<ConfigException>(() => ConfigLoader.Load(folder.Path)).Message;

        Assert.StartsWith($"Config/{file}.json: ", message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(7, 2, EIapProduct.NoAds)]
    [InlineData(7, 3, EIapProduct.None)]
    [InlineData(1, 2, EIapProduct.None)]
    [InlineData(3, 0, EIapProduct.NoAds)]
    [InlineData(4, 0, EIapProduct.None)]
    public void A_cycled_offer_pops_up_at_every_interval_from_its_island(int level, int interval, EIapProduct expected)
    {
        var offers = new OffersConfig { PopupProductByLevel = [new(3, EIapProduct.NoAds, IsCycled: true, interval)] };

        Assert.Equal(expected != EIapProduct.None, offers.IsLevelHasPopup(level, out var product));
        Assert.Equal(expected, product);
    }
}
