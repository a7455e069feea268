namespace Game.UI;

/// <summary>Keeps the HUD bare for a new player: the level comes with the first catch, the buttons with the first quest.</summary>
public sealed class HudObjectsOpener : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IGcQuests _quests = null!;

    [Inject]
    private readonly GameEvents _events = null!;

    public required SceneObject HeroLevel { get; init; }

    /// <summary>The last of these comes as soon as the first quest is accepted.</summary>
    public required IReadOnlyList<SceneObject> Hud { get; init; }

    private bool TutorClosed => _quests.GetState(EQuest.Quest_1).CurrentValue == EQuestState.Closed;

    protected override void OnCreate()
    {
        HeroLevel.SetActive(_gameProfile.Analytics.IsFirstHumanEaten);
        ShowHud();
        // A player who comes back with the first quest under way had its button before leaving.
        if (_quests.GetState(EQuest.Quest_1).CurrentValue != EQuestState.None)
            Hud[^1].SetActive(true);
        _quests
            .GetState(EQuest.Quest_1)
            .Skip(1)
            .Subscribe(_ =>
            {
                ShowHud();
                Hud[^1].SetActive(true);
            })
            .AddTo(this);
        _events
            .OnEdibleAbsorbed.Where(_ => !_gameProfile.Analytics.IsFirstHumanEaten)
            .Subscribe(_ => HeroLevel.SetActive(true))
            .AddTo(this);
    }

    private void ShowHud()
    {
        foreach (var part in Hud)
            part.SetActive(TutorClosed);
    }
}
