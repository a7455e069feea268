namespace Game.UI;

/// <summary>The root of everything that lies over the play.</summary>
public interface IHudView
{
    Command OnOfferShopOpen { get; }
    Command OnSettingsClick { get; }

    /// <summary>The parent for what must stay in view over a screen.</summary>
    Transform HudTop { get; }
    Transform HudDefault { get; }

    void SetActive(bool state);
    void SetOfferShopButtonActive(bool state);
    void SetNoAdOfferButtonActive(bool state);

    /// <summary>While this is off, nothing else can show the HUD or its effects.</summary>
    void SetUiVisibility(bool state);
    void PlayFindKey();
}

/// <inheritdoc cref="IHudView"/>
public sealed class HudView : Component, IHudView
{
    private bool _isUiDisabled;

    public required SceneObject EffectsContainer { get; init; }
    public required Button HardCurrencyButton { get; init; }
    public required Button SoftCurrencyButton { get; init; }
    public required Button OfferShopButton { get; init; }
    public required IUiTextEffect FindKeyEffect { get; init; }
    public required Transform HudTop { get; init; }

    public Transform HudDefault => Transform;
    public Command OnOfferShopOpen { get; } = new();
    public Command OnSettingsClick { get; } = new();

    public void SetActive(bool state) => Object.SetActive(state && !_isUiDisabled);

    public void SetOfferShopButtonActive(bool state) => OfferShopButton.Object.SetActive(state);

    public void SetNoAdOfferButtonActive(bool state) { }

    public void SetUiVisibility(bool state)
    {
        _isUiDisabled = !state;
        SetActive(state);
        EffectsContainer.SetActive(state);
    }

    public void PlayFindKey() => FindKeyEffect.Play();

    protected override void OnFirstFrame() =>
        HardCurrencyButton
            .OnClick.Merge(SoftCurrencyButton.OnClick)
            .Subscribe(_ => OnOfferShopOpen.Execute())
            .AddTo(this);
}
