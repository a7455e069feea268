namespace Game.UI;

/// <summary>The timed offer: a reward to take by watching an ad, by spending a key, or for free with endless keys.</summary>
public interface IPromotionalScreenView : IUiScreen
{
    /// <summary>A key pack of the reward's family was bought from the pop-up.</summary>
    Observable<Unit> OnBuyCurrency { get; }
    Observable<Unit> OnFlashSkipAddCurrencyClicked { get; }
    Observable<Unit> OnGearSkipAddCurrencyClicked { get; }
    Observable<Unit> OnMeatSkipAddCurrencyClicked { get; }
    Observable<Unit> OnGetRewardClicked { get; }
    Observable<Unit> OnWatchAdsClicked { get; }
    Observable<Unit> OnSkipButtonClicked { get; }

    void SetReward(CcyType type, string reward);
    void IsEnoughCurrencyForSkip(bool isEnough);

    /// <summary>Shows the free take in place of the ad and the key.</summary>
    void IsNeedShowGetRewardButton(bool isNeed);
    void ShowSkipButton(bool isNeedShow);
    Sprite? GetSprite(CcyType type);

    /// <summary>Opens the pop-up of key packs on the family of this currency or key, or closes it.</summary>
    void ShowHideIAPOffer(bool isShown, CcyType type);
}

/// <inheritdoc cref="IPromotionalScreenView"/>
public sealed class PromotionalScreenView : UiScreen, IPromotionalScreenView
{
    private static readonly Color Enough = new(1, 1, 1, 1);
    private static readonly Color Lacking = new(1, 0, 0, 1);

    public required PromotionOfferBuyCurrencyView BuyCurrencyView { get; init; }
    public required IReadOnlyDictionary<CcyType, Sprite> CurrenciesSprites { get; init; }

    /// <summary>The key of each family, under the family's first currency: meat, gears and the light-blue flash.</summary>
    public required IReadOnlyDictionary<CcyType, Sprite> CurrenciesSpritesSkip { get; init; }
    public required Image CurrentRewardIcoImage { get; init; }
    public required Label CurrentRewardCountText { get; init; }
    public required Button GetRewardButton { get; init; }
    public required Image SkipButtonIcoImage { get; init; }
    public required Label SkipButtonText { get; init; }
    public required Button SkipButton { get; init; }
    public required Button WatchAdsButton { get; init; }

    /// <summary>Says how the gift is had, by the buttons that are showing.</summary>
    public required Label Terms { get; init; }
    public required HudSingleCurrencyView MeatCurrencyView { get; init; }
    public required HudSingleCurrencyView GearCurrencyView { get; init; }
    public required HudSingleCurrencyView FlashCurrencyView { get; init; }

    public Observable<Unit> OnBuyCurrency => BuyCurrencyView.OnProductBought;
    public Observable<Unit> OnFlashSkipAddCurrencyClicked => FlashCurrencyView.BuyButtonClick;
    public Observable<Unit> OnGearSkipAddCurrencyClicked => GearCurrencyView.BuyButtonClick;
    public Observable<Unit> OnMeatSkipAddCurrencyClicked => MeatCurrencyView.BuyButtonClick;
    public Observable<Unit> OnGetRewardClicked => GetRewardButton.OnClick;
    public Observable<Unit> OnWatchAdsClicked => WatchAdsButton.OnClick;
    public Observable<Unit> OnSkipButtonClicked => SkipButton.OnClick;

    public void SetReward(CcyType type, string reward)
    {
        CurrentRewardIcoImage.Sprite = GetSprite(type);
        CurrentRewardCountText.Text = reward;
        if (type.ToString().Contains("Flash"))
            SkipButtonIcoImage.Sprite = CurrenciesSpritesSkip[CcyType.LightBlueFlash];
        else if (type != CcyType.Hard)
            SkipButtonIcoImage.Sprite = CurrenciesSpritesSkip[type];
    }

    public void IsEnoughCurrencyForSkip(bool isEnough) => SkipButtonText.Color = isEnough ? Enough : Lacking;

    public void IsNeedShowGetRewardButton(bool isNeed)
    {
        GetRewardButton.Object.SetActive(isNeed);
        SkipButton.Object.SetActive(!isNeed);
        WatchAdsButton.Object.SetActive(!isNeed);
        ShowTerms();
    }

    public void ShowSkipButton(bool isNeedShow)
    {
        SkipButton.Object.SetActive(isNeedShow);
        ShowTerms();
    }

    public Sprite? GetSprite(CcyType type) => CurrenciesSprites.GetValueOrDefault(type);

    public void ShowHideIAPOffer(bool isShown, CcyType type) => BuyCurrencyView.ShowHide(isShown, type);

    private void ShowTerms() =>
        Terms.Text = (GetRewardButton.Object.ActiveSelf, SkipButton.Object.ActiveSelf) switch
        {
            (true, _) => "Yours to take: your keys never run out.",
            (false, true) => "Yours for one ad, or for a key.",
            (false, false) => "Yours for one ad.",
        };
}
