/*
 * Hands the popup's two buttons out as click streams and writes the values it is given straight to
 * its widgets. It keeps no timer and does no arithmetic, so the caller runs the countdown and
 * supplies both amounts.
 */
namespace Game.UI;

/// <summary>Offers, for a few seconds, to triple a level's gems for an ad.</summary>
public interface ITripleGemsPopupView
{
    Observable<Unit> OnAdsClick { get; }
    Observable<Unit> OnClose { get; }

    void SetActive(bool state);
    /// <summary>
    /// The value goes unchanged into the image's fill amount, so it is a share from 0 to 1.
    /// </summary>
    void SetCloseProgress(float value);
    void SetReward(int value);
    void SetTripleReward(int value);
}

/// <inheritdoc cref="ITripleGemsPopupView"/>
public sealed class TripleGemsPopupView : Component, ITripleGemsPopupView
{
    public required NetButtonBase TrippleGemButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Image AutoCloseProgress { get; init; }
    public required Label RewardText { get; init; }
    public required Label TripleRewardText { get; init; }

    public Observable<Unit> OnAdsClick => TrippleGemButton.OnClick;
    public Observable<Unit> OnClose => CloseButton.OnClick;

    public void SetActive(bool state) => Object.SetActive(state);

    public void SetCloseProgress(float value) => AutoCloseProgress.FillAmount = value;

    public void SetReward(int value) => RewardText.Text = $"x{value}";

    public void SetTripleReward(int value) => TripleRewardText.Text = $"x{value}";

    /// <summary>
    /// Runs each time the popup is enabled, so the ad button does not keep a state left from an
    /// earlier showing.
    /// </summary>
    protected override void OnEnable() => TrippleGemButton.SetActiveState(true);
}
