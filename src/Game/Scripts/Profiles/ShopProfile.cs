/*
 * Starts each skin except None as not owned, so lookups in a new profile find an entry.
 */
namespace Game.Profiles;

/// <summary>Which skins are owned.</summary>
[Serializable]
public sealed class ShopProfile
{
    public readonly Dictionary<ESkin, bool> SkinPurchased = Enum.GetValues<ESkin>()
        .Where(skin => skin != ESkin.None)
        .ToDictionary(skin => skin, _ => false);
}
