/*
 * Shows the same quest list as the HUD panel, but as a full screen whose rows carry an icon and a
 * find button. The controller fills rows by index through IHudQuestView; each QuestItem keeps the
 * callback it was last given and runs it on a click. The single-quest members are left to the
 * interface's empty defaults.
 */
namespace Game.UI;

/// <summary>The quest list as a screen, with a find button in every row.</summary>
public sealed class QuestScreen : UiScreen, IHudQuestView
{
    public required SceneObject TextEmpty { get; init; }
    public required IReadOnlyList<QuestItem> Quests { get; init; }

    /// <summary>
    /// The flag is inverted: true means there are quests, so the empty notice is hidden. The screen
    /// itself is not opened or closed here.
    /// </summary>
    public void SetActive(bool isOn) => TextEmpty.SetActive(!isOn);

    public void SetElementActive(int index, bool isOn) => Quests[index].Object.SetActive(isOn);

    public void HideElements()
    {
        foreach (var row in Quests)
            row.Object.SetActive(false);
    }

    public void FillListElementBy(int index, string title, string desc, string progress, Sprite? icon, Action callback)
    {
        var row = Quests[index];
        row.SetData(icon, title);
        row.SetDescription($"{desc} {progress}");
        // Assigning replaces the callback of the previous fill, so one click runs one search
        // however often the list is rebuilt.
        row.Find = callback;
    }
}

/// <summary>A row of the quest list.</summary>
public sealed class QuestItem : Component
{
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Button FindButton { get; init; }
    public Action? Find { get; set; }

    public Observable<Unit> OnFindClicked => FindButton.OnClick;

    public void SetData(Sprite? icon, string title) => (Icon.Sprite, Title.Text) = (icon, title);

    public void SetDescription(string description) => Description.Text = description;

    /// <summary>
    /// Subscribed once, and Find is read at the time of the click, so a refilled row needs no new
    /// subscription. Before the first fill it is null and a click does nothing.
    /// </summary>
    protected override void OnCreate() => OnFindClicked.Subscribe(() => Find?.Invoke()).AddTo(this);
}
