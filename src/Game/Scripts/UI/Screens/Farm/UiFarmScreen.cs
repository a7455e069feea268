/*
 * Draws the farm's store as text, a fill bar and a collect button, from values the caller has
 * already worked out. Only the full state is remembered, so that the button's pulsation is
 * switched on a change and not on each redraw.
 */
namespace Game.UI;

/// <summary>Shows what the meat farm has in store, to be collected.</summary>
public interface IUiFarmScreen : IUiScreen
{
    void SetCollected(string text);
    void SetFull(bool isFull);
    void PlayCoinEffect();
    void SetFill(float value);
    void SetCollectInteractable(bool state);
}

/// <inheritdoc cref="IUiFarmScreen"/>
public sealed class UiFarmScreen : UiScreen, IUiFarmScreen
{
    /// <summary>
    /// The last state given to the pulsator. It starts as false, so a first SetFull(false) leaves
    /// the pulsator alone.
    /// </summary>
    private bool _isFull;

    public required Button CollectButton { get; init; }
    public required Label Collected { get; init; }
    public required Image Filler { get; init; }
    public required Color FullColor { get; init; }
    public required UiButtonPulsator ButtonPulsator { get; init; }
    public required IUiGetCoinEffectView GetCoinEffect { get; init; }

    public override Observable<Unit> OnCollect => CollectButton.OnClick;

    public void SetCollected(string text) => Collected.Text = text;

    public void SetFull(bool isFull)
    {
        Collected.Color = isFull ? FullColor : Color.White;
        // SetFull is called again with each whole unit stored, mostly with the same value. The
        // assignment inside the call records the new state and passes it on in one step.
        if (isFull != _isFull)
            ButtonPulsator.PlayStop(_isFull = isFull);
    }

    public void PlayCoinEffect() => GetCoinEffect.Play(callback: null);

    public void SetFill(float value) => Filler.FillAmount = value;

    public void SetCollectInteractable(bool state) => CollectButton.Interactable = state;
}
