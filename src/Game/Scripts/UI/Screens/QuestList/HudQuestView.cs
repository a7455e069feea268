/*
 * Draws the quests under way on the HUD, either as a list of rows or in a container for a single
 * quest. The rows already exist in Elements and are addressed by index, so a caller hides them
 * all, then switches on and fills the ones it needs. Filling a row does not make it visible.
 */
namespace Game.UI;

/// <summary>The quest list as a panel of the HUD, which the game does without.</summary>
public sealed class HudQuestView : Component, IHudQuestView
{
    public required SceneObject SoloQuestContainer { get; init; }
    public required Image Image { get; init; }
    public required Label Description { get; init; }
    public required Label Progress { get; init; }
    public required SceneObject ListQuests { get; init; }
    public required IReadOnlyList<HudQuestElementView> Elements { get; init; }

    public void SetDescription(string description) => Description.Text = description;

    public void SetSprite(Sprite? sprite) => Image.Sprite = sprite;

    public void SetProgress(string progress) => Progress.Text = progress;

    public void SetActive(bool isOn) => Object.SetActive(isOn);

    /// <summary>
    /// The index must lie within Elements, as nothing is created or clamped here.
    /// </summary>
    public void SetElementActive(int index, bool isOn) => Elements[index].Object.SetActive(isOn);

    public void HideElements()
    {
        for (var index = 0; index < Elements.Count; index++)
            SetElementActive(index, false);
    }

    public void ChangeQuestDisplayMode(bool isSoloQuest)
    {
        // Both containers are set from the one flag, so a call always leaves exactly one of them
        // switched on.
        SoloQuestContainer.SetActive(isSoloQuest);
        ListQuests.SetActive(!isSoloQuest);
    }

    public void FillListElementBy(int index, string title, string desc, string progress, Sprite? icon, Action callback)
    {
        // Only the three texts are written, because a HUD row has no image or button to take the
        // icon and the callback.
        var element = Elements[index];
        (element.Title.Text, element.Desc.Text, element.Progress.Text) = (title, desc, progress);
    }
}

/// <summary>A line of the HUD's quest panel.</summary>
public sealed class HudQuestElementView : Component
{
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Label Progress { get; init; }
}
