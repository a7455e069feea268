/*
 * Hands its collect click and ray effect to the caller, and lets a reward visitor pick the
 * handling for this type of screen through Accept.
 */
namespace Game.UI;

/// <inheritdoc cref="IUIQuestFarmUnlockedScreen"/>
public sealed class UIQuestFarmUnlockedScreen : UiScreen, IUIQuestFarmUnlockedScreen
{
    public required Button CollectButton { get; init; }
    public required RayEffect RayEffect { get; init; }

    public override Observable<Unit> OnCollect => CollectButton.OnClick;

    public void RayEffectPlayStop(bool state) => RayEffect.PlayStop(state);

    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => rewardScreenVisitor.Visit(this);
}
