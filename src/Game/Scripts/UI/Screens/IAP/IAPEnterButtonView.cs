namespace Game.UI;

/// <summary>The HUD's way into the shop.</summary>
public interface IIAPEnterButtonView
{
    void ShowHide(bool show);
}

/// <inheritdoc cref="IIAPEnterButtonView"/>
public sealed class IAPEnterButtonView : Component, IIAPEnterButtonView
{
    public void ShowHide(bool show) => Object.SetActive(show);
}
