namespace Game.UI;

/// <inheritdoc cref="IUiQuestRewardScreen"/>
public sealed class UiQuestRewardScreen : UiScreen, IUiQuestRewardScreen
{
    [Inject]
    private readonly IMainHUDAttractorFXService _attractorFXService = null!;

    private Tween? _rayTween;

    public required Label QuestReward { get; init; }
    public required Button CollectButton { get; init; }
    public required Transform RayEffect { get; init; }

    /// <summary>The seconds that the rays take for one turn.</summary>
    public required float RayDuration { get; init; }
    public required Image Ico { get; init; }
    public required IReadOnlyDictionary<EQuestRewardType, Sprite> RewardIcons { get; init; }

    /// <summary>Lives outside the screen, which closes while the stars are in the air.</summary>
    public required UiGetCoinEffect GetExpEffect { get; init; }

    public override Observable<Unit> OnCollect => CollectButton.OnClick;

    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => rewardScreenVisitor.Visit(this);

    public void SetQuestReward(int reward, EQuestRewardType rewardType)
    {
        if (rewardType != EQuestRewardType.None)
            Ico.Sprite = RewardIcons[rewardType];
        QuestReward.Text = $"+{reward}";
    }

    public void RayEffectPlayStop(bool state)
    {
        _rayTween?.Kill();
        RayEffect.Turned(0, 0, 0);
        if (state)
            _rayTween = Tween
                .Value(0, 360, RayDuration, angle => RayEffect.Turned(0, 0, angle))
                .Eased(Ease.Linear)
                .Looped()
                .OwnedBy(this);
    }

    public void PlayGetCoinEffect(int reward) => _attractorFXService.PlaySoftCurrency(reward, Ico.Transform.Position);

    public void PlayGetGemEffect(int reward) => _attractorFXService.PlayHardCurrency(reward, Ico.Transform.Position);

    public void PlayGetExpEffect(int reward) => GetExpEffect.Play(reward, Ico.Transform.Position);

    public void PlayReceiveRewardEffect(int reward, EQuestRewardType type)
    {
        Action<int>? play = type switch
        {
            EQuestRewardType.None => null,
            EQuestRewardType.Meat => PlayGetCoinEffect,
            EQuestRewardType.Exp => PlayGetExpEffect,
            EQuestRewardType.Gem => PlayGetGemEffect,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        play?.Invoke(reward);
    }
}
