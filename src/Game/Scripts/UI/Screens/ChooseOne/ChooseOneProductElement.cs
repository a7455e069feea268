namespace Game.UI;

/// <summary>One line of a choose-one pack: a currency's icon and how much of it.</summary>
public sealed class ChooseOneProductElement : Component
{
    public required Image Icon { get; init; }
    public required Label ValueCount { get; init; }

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    public void SetValueCount(string count) => ValueCount.Text = count;
}
