/*
 * Compares loaded tables with the enumerations and lists that supply their keys, and throws a
 * ConfigException naming the file and field at the first gap. ConfigLoader checks the quests
 * before it builds the quest line from them, and the whole root once it is put together. The scene
 * names have a separate entry point, because they are compared with the registered scenes and not
 * with other tuning. The private helpers hold one rule apiece and return nothing when it is kept.
 */
namespace Content;

/// <summary>Finds at the start what would otherwise fail an hour into the game: entries that play looks up but tables lack.</summary>
internal static class ConfigChecks
{
    public static void Verify(RootConfig root)
    {
        Covers("Humans", "HumanTypes", root.Humans.HumanTypes, Every<EHuman>());
        // Every leaves out the lowest member, so the default skin is listed by itself and needs an
        // entry even if it is that member. A key that comes twice is merely looked up twice.
        Covers("Skins", "SkinConfigs", root.Skins.SkinConfigs, [root.Skins.Default, .. Every<ESkin>()]);
        Covers("ComplexityColors", "Colors", root.ComplexityColors.Colors, Every<EHumanUIComplexity>());
        // The full list of values is used here, so the first product needs an offer too, unlike
        // the first member in the checks above.
        Covers("Shop", "Offers", root.ShopConfig.Offers, Enum.GetValues<ShopProductNames>());
        // The keys come from the tuning itself: a product named in the starter pack must have its
        // reward in the same file.
        Covers("Offers", "OfferPackCcyReward", root.Offers.OfferPackCcyReward, root.Offers.StarterPackOfferProducts);

        NotEmpty("HeroLevels", "LevelExp", root.HeroLevels.LevelExp);
        NotEmpty("DevScenes", "Islands", root.DevScenes.Islands);
        NotEmpty("ScenesNormal", "Islands", root.ScenesNormal.Islands);
        NotEmpty("ScenesSmall", "Islands", root.ScenesSmall.Islands);
        Numbered("BattlePass", "BattlePassRewardModels", root.BattlePass.BattlePassRewardModels.Keys);
        ShopProductNames[] packs =
        [
            ShopProductNames.ChooseOneSmallPackNPU,
            ShopProductNames.ChooseOneMediumPackNPU,
            ShopProductNames.ChooseOneBigPackNPU,
        ];
        // The field names the upgrade, so a fault in one of the tables can be told from the same
        // fault in another.
        foreach (var (upgrade, table) in root.Upgrades.Upgrades)
            PricesFit("Upgrades", $"{upgrade}.MaxLevel", table);
        // This must come before the loop, which indexes Packs directly: a missing pack would
        // otherwise end in a KeyNotFoundException that names no file.
        Covers("ChooseOne", "Packs", root.ChooseOne.Packs, packs);
        foreach (var pack in packs)
            Covers("ChooseOne", $"Packs.{pack}", root.ChooseOne.Packs[pack], Every<ESegmentationType>());
    }

    /// <summary>The quest table is checked first, since the quest line is built from it.</summary>
    public static void Verify(QuestConfig quests) => Covers("Quest", "Quests", quests.Quests, Every<EQuest>());

    /// <summary>Scene names can be checked only once the scenes are registered.</summary>
    public static void VerifyScenes(RootConfig root)
    {
        Exist("DevScenes", root.DevScenes);
        Exist("ScenesNormal", root.ScenesNormal);
        Exist("ScenesSmall", root.ScenesSmall);

        static void Exist(string file, ScenesConfig scenes)
        {
            (string Field, string Name)[] references =
            [
                ("Splash", scenes.Splash),
                ("Main", scenes.Main),
                ("Platform", scenes.Platform),
                .. scenes.Islands.Select(island => ("Islands", island.SceneName)),
            ];
            // The query is lazy, so the first unknown name in the order of the list is the one
            // reported.
            foreach (var (field, name) in references.Where(reference => !Scenes.Exists(reference.Name)))
                throw new ConfigException(file, field, $"there is no scene named \"{name}\"");
        }
    }

    /// <summary>Every member but <c>None</c>.</summary>
    private static IEnumerable<T> Every<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// Extra entries in the table are let through; only the keys asked for are checked.
    /// </summary>
    private static void Covers<TKey, TValue>(
        string file,
        string field,
        Dictionary<TKey, TValue> table,
        IEnumerable<TKey> keys
    )
        where TKey : struct, Enum
    {
        foreach (var key in keys)
        {
            // A key that is present with a null value counts as missing.
            if (!table.TryGetValue(key, out var entry) || entry is null)
                throw new ConfigException(file, field, $"there is no entry for {key}");
        }
    }

    /// <summary>Levels are looked up by number from 1 on, so a gap would fail only when a player reaches it.</summary>
    private static void Numbered(string file, string field, IEnumerable<int> numbers)
    {
        var sorted = numbers.Order().ToList();
        if (sorted.Count == 0)
            throw new ConfigException(file, field, "at least one entry is needed");
        // In sorted order a number less its index must be 1. Levels 1, 2, 4 give 1, 1, 2 and fail
        // at the gap; 1, 1, 2 give 1, 0, 0 and fail at the duplicate; a list that starts at 0
        // fails at once.
        if (sorted.Select((number, index) => number - index).Any(offset => offset != 1))
            throw new ConfigException(file, field, "the levels must be numbered 1, 2, 3 and so on without gaps");
    }

    /// <summary>A price that no whole number holds would come out as the largest one, or below nothing.</summary>
    private static void PricesFit(string file, string field, UpgradeConfigBase table)
    {
        // Both ends count: a MaxLevel of 3 has the prices of levels 0, 1, 2 and 3 checked.
        for (var level = 0; level <= table.MaxLevel; level++)
        {
            foreach (var currency in UpgradeConfigBase.PriceCurrencies)
            {
                // The largest int is refused even as an exact price, since it can't be told from
                // one that was cut down to fit.
                if (table.GetCostByLevel(currency, level) is < 0 or int.MaxValue)
                    throw new ConfigException(
                        file,
                        field,
                        $"{table.MaxLevel} levels are too many: level {level} costs more {currency} than a price can hold"
                    );
            }
        }
    }

    private static void NotEmpty<T>(string file, string field, List<T> list)
    {
        if (list.Count == 0)
            throw new ConfigException(file, field, "at least one entry is needed");
    }
}
