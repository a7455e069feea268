namespace Game.UI;

/// <summary>Holds the robot's upgrade cards, and pictures the big robot's parts that have been found.</summary>
public interface IUiUpgradeScreen : IUiScreen
{
    void SetMainQuestActive(bool state);
    void SetFirstMainQuestPartUnlocked(bool state);
    void SetSecondMainQuestPartUnlocked(bool state);
}

/// <inheritdoc cref="IUiUpgradeScreen"/>
public sealed class UiUpgradeScreen : UiScreen, IUiUpgradeScreen
{
    public required SceneObject MainQuest { get; init; }
    public required SceneObject UnlockedFirstPart { get; init; }
    public required SceneObject UnlockedSecondPart { get; init; }

    public void SetMainQuestActive(bool state) => MainQuest.SetActive(state);

    public void SetFirstMainQuestPartUnlocked(bool state) => UnlockedFirstPart.SetActive(state);

    public void SetSecondMainQuestPartUnlocked(bool state) => UnlockedSecondPart.SetActive(state);
}
