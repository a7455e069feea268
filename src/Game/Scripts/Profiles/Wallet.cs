/*
 * Lets callers read, watch and change a balance by currency type instead of by profile field. Soft
 * currency is a long and the others are ints, so each public member handles Soft itself, sends the
 * rest to Counter, and the readers widen those to long.
 */
namespace Game.Profiles;

/// <summary>The profile's counters by currency. Whoever changes one asks for the save.</summary>
public static class Wallet
{
    extension(GameProfile profile)
    {
        public long Balance(CcyType type) =>
            type == CcyType.Soft ? profile.SoftCurrency.Value : Counter(profile, type).Value;

        /// <summary>The balance now, and after every change.</summary>
        public Observable<long> ObserveBalance(CcyType type) =>
            type == CcyType.Soft ? profile.SoftCurrency : Counter(profile, type).Select(balance => (long)balance);

        /// <summary>Adds to a balance; a negative amount takes from it.</summary>
        public void Credit(CcyType type, int amount)
        {
            if (type == CcyType.Soft)
                profile.SoftCurrency.Add(amount);
            else
                Counter(profile, type).Add(amount);
        }
    }

    /// <summary>
    /// Returns the live property, so a credit made through it reaches its subscribers. Soft has no
    /// arm and would throw here, as does any unlisted type: a new currency needs its own arm.
    /// </summary>
    private static ReactiveProperty<int> Counter(GameProfile profile, CcyType type) =>
        type switch
        {
            CcyType.Hard => profile.HardCurrency,
            CcyType.Gears => profile.GearsCurrency,
            CcyType.LightBlueFlash => profile.LightBlueFlash,
            CcyType.PurpleFlash => profile.PurpleFlash,
            CcyType.WhiteFlash => profile.WhiteFlash,
            CcyType.RedFlash => profile.RedFlash,
            CcyType.MeatSkip => profile.MeatADSkip,
            CcyType.GearSkip => profile.GearADSkip,
            CcyType.FlashSkip => profile.FlashADSkip,
            CcyType.BattlePassValue => profile.BattlePassValue,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
