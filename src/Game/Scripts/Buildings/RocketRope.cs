/*
 * Gives a cable its live or dead look by writing a glow width and two colours into the line
 * renderer's material. Look and visibility are independent, so a hidden cable needs both Enable
 * and ActivateRope before it is seen glowing.
 */
namespace Game.Island;

/// <summary>One of the rocket's cables, live or dead.</summary>
public sealed class RocketRope(LineRenderer lineRenderer)
{
    public Color ActiveMainColor { get; init; } = new(0.1164589f, 1, 0);
    public Color ActiveColorShadow { get; init; } = Color.Black;
    public Color DisableMainColor { get; init; } = new(0.2641f, 0.2641f, 0.2641f);
    public Color DisableColorShadow { get; init; } = Color.Black;

    public void ActivateRope() => Paint(0.05f, ActiveColorShadow, ActiveMainColor);

    /// <summary>
    /// The cable stays visible: only its glow goes, by a width of 0, and its colours change.
    /// </summary>
    public void DeactivateRope() => Paint(0, DisableColorShadow, DisableMainColor);

    public void Enable() => lineRenderer.Object.SetActive(true);

    public void Disable() => lineRenderer.Object.SetActive(false);

    private void Paint(float glowWidth, Color shadow, Color main)
    {
        var material = lineRenderer.Material;
        material.SetFloat(Material.GlowWidthName, glowWidth);
        material.SetColor(Material.ShadowColorName, shadow);
        material.SetColor(Material.ColorName, main);
    }
}
