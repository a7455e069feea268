namespace Game.Quests;

/// <summary>The things around a giver that tell from afar how its quest stands.</summary>
public sealed record QuestMarkers
{
    public required SceneObject ExclamationOpen { get; init; }
    public required SceneObject ExclamationInProgress { get; init; }
    public required SceneObject ExclamationDone { get; init; }
    public required SceneObject InteractCircle { get; init; }

    /// <summary>Whether the three lists below come to life when the quest is closed.</summary>
    public bool IsEnableAnimationAfterClosedQuest { get; init; }
    public IReadOnlyList<Animator> Controllers { get; init; } = [];
    public IReadOnlyList<ParticleSystem> ParticleSystems { get; init; } = [];

    /// <summary>Disabled until the quest is closed.</summary>
    public IReadOnlyList<SceneObject> ObjectsToDisable { get; init; } = [];

    public void Show(EQuestState state, bool isUnlocked)
    {
        ExclamationOpen.SetActive(isUnlocked && state == EQuestState.None);
        ExclamationInProgress.SetActive(isUnlocked && state == EQuestState.Opened);
        ExclamationDone.SetActive(isUnlocked && state == EQuestState.Completed);
        InteractCircle.SetActive(isUnlocked && state != EQuestState.Closed);
        if (IsEnableAnimationAfterClosedQuest)
            Celebrate(state == EQuestState.Closed);
    }

    private void Celebrate(bool isClosed)
    {
        foreach (var animator in Controllers)
            animator.Enabled = isClosed;
        foreach (var prop in ObjectsToDisable)
            prop.SetActive(isClosed);
        foreach (var particles in ParticleSystems)
        {
            if (isClosed)
                particles.Play();
            else
                particles.Stop();
        }
    }
}
