using System.Collections;

namespace Game.Core;

/// <summary>Creates a profile, or repairs one that an older version saved.</summary>
public interface IGameProfileBuilder
{
    IGameProfileBuilder NewProduct();
    IGameProfileBuilder SetProduct(GameProfile profile);

    /// <summary>Gives every empty member a new profile's value, and forces the switches that are no longer a choice.</summary>
    IGameProfileBuilder AddMissing();

    /// <summary>Tosses a coin for the sound and music of a player who has no setting yet.</summary>
    IGameProfileBuilder SetABVibro();

    /// <summary>Brings every value that was read within the bounds that the game can work with.</summary>
    IGameProfileBuilder OnAfterDeserialize();

    /// <summary>Hands the profile over and forgets it.</summary>
    GameProfile GetProfile();
}

/// <inheritdoc cref="IGameProfileBuilder"/>
public sealed class GameProfileBuilder(SecondStarReward secondStarReward, ProfileBounds bounds) : IGameProfileBuilder
{
    private GameProfile? _profile;

    private GameProfile Profile => _profile ?? throw new InvalidOperationException("No profile is being built");

    public IGameProfileBuilder NewProduct() => SetProduct(NewProfile());

    public IGameProfileBuilder SetProduct(GameProfile profile)
    {
        _profile = profile;
        return this;
    }

    public IGameProfileBuilder AddMissing()
    {
        // Offers that are added to an existing save run for the standard day, not for their introductory length.
        if (Profile.PromoOfferProfile is { } offers)
        {
            offers.ChooseOnePack ??= new BasePromoOfferProfile();
            offers.BionicPass ??= new BionicPass();
        }
        FillGaps(Profile, NewProfile());

        Profile.NotificationsEnabled.Value = false;
        Profile.Offer.IsADCooldownProgressiveABTest.Value = true;
        Profile.Offer.IsMonetizationEnabledABTest.Value = true;
        return this;
    }

    public IGameProfileBuilder SetABVibro()
    {
        var isAudible = Rng.Value <= 0.5f;
        var settings = Profile.SettingsProfile;
        settings.OnVibraionActive ??= new(true);
        settings.OnMusicActive ??= new(isAudible);
        settings.OnSoundActive ??= new(isAudible);
        return this;
    }

    public IGameProfileBuilder OnAfterDeserialize()
    {
        Profile.UsedSkin ??= new(ESkin.None);
        bounds.Apply(Profile);
        return this;
    }

    public GameProfile GetProfile()
    {
        var profile = Profile;
        _profile = null;
        return profile;
    }

    private GameProfile NewProfile()
    {
        var profile = new GameProfile { SoftCurrency = { Value = secondStarReward.StartCoins } };
        foreach (var quest in Enum.GetValues<EQuest>().Where(quest => quest != EQuest.None))
            profile.Quests[quest] = new QuestProfile();
        foreach (var upgrade in Enum.GetValues<EUpgrade>().Where(upgrade => upgrade != EUpgrade.None))
            profile.Upgrades[upgrade] = new IntReactiveProperty();
        return profile;
    }

    /// <summary>The saved object, with whatever it lacks at any depth taken from its counterpart in a new profile.</summary>
    private static object? FillGaps(object? saved, object? fresh)
    {
        if (saved is IDictionary savedEntries && fresh is IDictionary freshEntries)
        {
            foreach (var key in freshEntries.Keys)
                savedEntries[key] = FillGaps(savedEntries[key], freshEntries[key]);
        }
        else if (saved is not (null or ValueType or string) && fresh is not null)
        {
            foreach (var field in fresh.GetType().GetFields())
                field.SetValue(saved, FillGaps(field.GetValue(saved), field.GetValue(fresh)));
        }
        return saved ?? fresh;
    }
}
