/*
 * Builds all configured models once in OnCreate, inactive, and from then on only switches which
 * one is active. Each change of UsedSkin runs SetActive, which also moves the driver to suit the
 * skin. No field records the worn skin: ActiveMeshRenderer looks for the active model, and
 * SetMainColor paints that one.
 */
namespace Game.Hero;

/// <summary>Builds a model for every skin, and shows the one that the robot wears.</summary>
public interface IHeroSkin
{
    MeshRenderer? ActiveMeshRenderer { get; }

    void SetActive(ESkin type);
    void SetUsed();
    void SetMainColor(Color color);
}

/// <inheritdoc cref="IHeroSkin"/>
public sealed class HeroSkin : Component, IHeroSkin
{
    private const string MainColorName = "_Color2";

    [Inject]
    private readonly SkinsConfig _skinsConfig = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    private readonly Dictionary<ESkin, MeshRenderer> _skins = [];

    /// <summary>The figure that rides on whichever skin is worn.</summary>
    public required Transform Driver { get; init; }
    public MeshRenderer? Mower { get; init; }

    /// <summary>
    /// Null when no model is active, as after choosing a skin that has none.
    /// </summary>
    public MeshRenderer? ActiveMeshRenderer => _skins.Values.FirstOrDefault(model => model.Object.ActiveSelf);

    public void SetActive(ESkin type)
    {
        foreach (var (skin, model) in _skins)
            model.Object.SetActive(skin == type);
        if (_skinsConfig.SkinConfigs.TryGetValue(type, out var config))
            Driver.LocalPosition = config.DriverOffset;
    }

    public void SetUsed() => SetActive(_gameProfile.UsedSkin.Value);

    public void SetMainColor(Color color)
    {
        ActiveMeshRenderer?.Material.SetColor(MainColorName, color);
        Mower?.Material.SetColor(MainColorName, color);
    }

    protected override void OnCreate()
    {
        // Comes before the building, as it would otherwise destroy the new models.
        Transform.DestroyChildren();
        foreach (var (skin, config) in _skinsConfig.SkinConfigs)
        {
            if (config.Model is { } model)
                _skins[skin] = model.Build().Inactive().Under(this);
        }
        // Subscribing delivers the current skin at once, so the models must exist by now.
        _gameProfile.UsedSkin.Subscribe(SetActive).AddTo(this);
    }
}
