namespace Game.UI;

/// <summary>A list of the quests under way. A view may also have a mode for a single quest.</summary>
public interface IHudQuestView
{
    void SetDescription(string description) { }

    void SetSprite(Sprite? sprite) { }

    void SetProgress(string progress) { }

    void ChangeQuestDisplayMode(bool isSoloQuest) { }

    /// <summary>Whether there is anything to list.</summary>
    void SetActive(bool isOn);
    void SetElementActive(int index, bool isOn);
    void HideElements();

    /// <param name="callback">What the row's find button does.</param>
    void FillListElementBy(int index, string title, string desc, string progress, Sprite? icon, Action callback);
}
