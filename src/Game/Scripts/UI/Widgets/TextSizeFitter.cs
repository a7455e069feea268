namespace Game.UI;

/// <summary>Keeps the label on its object as wide as its text, with a margin for each character.</summary>
public sealed class TextSizeFitter : Component
{
    public float Margin { get; init; }

    protected override void OnUpdate()
    {
        var text = Object.Get<Label>();
        this.Sized(text.PreferredWidth + Margin * text.Text.Length, this.RectTransform.Size.Y);
    }
}
