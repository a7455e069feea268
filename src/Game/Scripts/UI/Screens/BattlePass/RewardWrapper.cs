namespace Game.UI;

/// <summary>One slot of a battle-pass block: a prize's icon and how much of it.</summary>
public sealed record RewardWrapper(SceneObject Container, Image RewardIcon, Label Count)
{
    public void Show(Sprite? icon, string count)
    {
        Container.SetActive(true);
        RewardIcon.Sprite = icon;
        Count.Text = count;
    }

    public void Hide() => Container.SetActive(false);
}
