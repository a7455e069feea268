namespace Game.UI;

/// <summary>
/// Tells a new player that the robot can now be upgraded. Nothing in the game opens it: the HUD's upgrade button only
/// puts it away if it is showing.
/// </summary>
public sealed class TutorialUpgradesUnlockedScreen : UiScreen
{
    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => throw new NotImplementedException();
}
