/*
 * Draws the health as a bar and a text, and signals a hit by fading an overlay in and out over
 * half a second.
 */
namespace Game.UI;

/// <summary>The robot's health bar, and the flash when it is hit.</summary>
public interface IHudHeroHPView
{
    void SetHP(float current, float maxHp);
    void ShowTakeDamageAnim();
}

/// <inheritdoc cref="IHudHeroHPView"/>
public sealed class HudHeroHPView : Component, IHudHeroHPView
{
    private const float FlashHalfDuration = 0.25f;

    private Tween? _takeDamageAnim;

    public required Image SliderHealth { get; init; }
    public required Label Hp { get; init; }
    public required Image TakeDamageHud { get; init; }

    public void SetHP(float current, float maxHp)
    {
        // Needs a maximum above zero. Only the text raises a negative current to 0.
        SliderHealth.FillAmount = current / maxHp;
        Hp.Text =
            $"HP {MoneyConversion.FloatConversion(MathF.Max(current, 0))}/{MoneyConversion.FloatConversion(maxHp)}";
    }

    public void ShowTakeDamageAnim()
    {
        // Ends a flash that is still running, so that two sequences do not drive the same alpha.
        _takeDamageAnim?.Kill(complete: true);
        ResetOverlay();
        _takeDamageAnim = new Sequence()
            .Append(TakeDamageHud.TweenAlpha(1, FlashHalfDuration))
            .Append(TakeDamageHud.TweenAlpha(0, FlashHalfDuration));
    }

    protected override void OnFirstFrame() => ResetOverlay();

    private void ResetOverlay()
    {
        // The overlay stays active and is hidden by its alpha alone, which is what the flash
        // animates.
        TakeDamageHud.Object.SetActive(true);
        TakeDamageHud.Color = Color.White with { A = 0 };
    }
}
