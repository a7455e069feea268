namespace Game.Installers;

/// <summary>A stage of the control panel, and the quest whose closing opens it.</summary>
public sealed record ControlPanelQuestSequence(EQuest CurrentQuest, EQuest QuestForUnlock);

/// <summary>One stage's row on the control-panel screen.</summary>
public sealed class ControlPanelQuestElementInstaller : ObjectInstaller
{
    public required ControlPanelQuestSequence Sequence { get; init; }

    /// <summary>What the stage pays when claimed.</summary>
    public required EQuestRewardType QuestReward { get; init; }

    public override void Install(Binder binder)
    {
        binder.Instance(Sequence);
        binder.Instance(QuestReward);
        binder.Found<UIControlPanelQuestElement>();
        binder.Service<UIControlPanelQuestElementController>();
    }
}
