/*
 * Shows a quest's reward and plays the effect of receiving it. A click on the collect button goes
 * out as OnCollect, and Accept hands the screen to a visitor, which calls back to fill it, switch
 * its rays or play the payout. The payout effects start from the icon's position.
 */
namespace Game.UI;

/// <inheritdoc cref="IUiQuestRewardScreen"/>
public sealed class UiQuestRewardScreen : UiScreen, IUiQuestRewardScreen
{
    [Inject]
    private readonly IMainHUDAttractorFXService _attractorFXService = null!;

    public required Label QuestReward { get; init; }
    public required Button CollectButton { get; init; }
    public required RayEffect RayEffect { get; init; }
    public required Image Ico { get; init; }
    public required IReadOnlyDictionary<EQuestRewardType, Sprite> RewardIcons { get; init; }

    /// <summary>Lives outside the screen, which closes while the stars are in the air.</summary>
    public required UiGetCoinEffect GetExpEffect { get; init; }

    public override Observable<Unit> OnCollect => CollectButton.OnClick;

    /// <summary>
    /// Passing this from here lets the compiler pick the visitor's overload for quest rewards, so
    /// callers need not test the screen's kind.
    /// </summary>
    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => rewardScreenVisitor.Visit(this);

    public void SetQuestReward(int reward, EQuestRewardType rewardType)
    {
        // None is never looked up and needs no icon; any other type must have an entry in
        // RewardIcons, or the indexer throws.
        if (rewardType != EQuestRewardType.None)
            Ico.Sprite = RewardIcons[rewardType];
        QuestReward.Text = $"+{reward}";
    }

    public void RayEffectPlayStop(bool state) => RayEffect.PlayStop(state);

    public void PlayGetCoinEffect(int reward) => _attractorFXService.PlaySoftCurrency(reward, Ico.Transform.Position);

    public void PlayGetGemEffect(int reward) => _attractorFXService.PlayHardCurrency(reward, Ico.Transform.Position);

    public void PlayGetExpEffect(int reward) => GetExpEffect.Play(reward, Ico.Transform.Position);

    public void PlayReceiveRewardEffect(int reward, EQuestRewardType type)
    {
        // The type only selects the method, and the amount is passed on afterwards: 50 of Meat
        // ends in PlayGetCoinEffect(50), while None yields null and plays nothing.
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
