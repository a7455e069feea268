namespace Game.UI;

/// <summary>
/// The battle pass: the level being worked towards, the points, the time left, the premium crown, and the ways to
/// the premium shop and to how it works. It has no use button: the premium pass is sold in its own shop.
/// </summary>
public sealed class BattlePassMainScreen : PromoOfferBaseScreen
{
    public required SceneObject DisablePremiumPassCrown { get; init; }
    public required SceneObject EnablePremiumPassCrown { get; init; }
    public required Image SlicedFilledImage { get; init; }
    public required Label Level { get; init; }
    public required Label FillValue { get; init; }
    public required BattlePassInfoScreen BattlePassInfoScreen { get; init; }
    public required Button GetPassButton { get; init; }
    public required Button InfoButton { get; init; }

    public Observable<Unit> OnGetPassClicked => GetPassButton.OnClick;
    public Observable<Unit> OnInfoClicked => InfoButton.OnClick;

    public void SetLevel(int level) => Level.Text = $"{level}";

    public void SetFill(float max, float current)
    {
        SlicedFilledImage.FillAmount = current / max;
        FillValue.Text = $"{current} / {max}";
    }

    /// <summary>Both screens count down while this one is the offer's.</summary>
    public override void SetTimer(TimeSpan remaining)
    {
        Timer?.Text = $"{remaining.Days}d.{remaining.Hours}h.";
        BattlePassInfoScreen.SetTimer(remaining);
    }

    /// <summary>The event is over; what was reached can still be claimed.</summary>
    public void ShowEnded()
    {
        Timer?.Text = "EVENT ENDED";
        BattlePassInfoScreen.SetTimer(TimeSpan.Zero);
    }

    /// <param name="shown">Whether the player may still buy the premium pass.</param>
    public void DisableGetPassButton(bool shown) => GetPassButton.Object.SetActive(shown);

    public void EnableDisablePremiumCrown(bool locked)
    {
        DisablePremiumPassCrown.SetActive(locked);
        EnablePremiumPassCrown.SetActive(!locked);
    }
}
