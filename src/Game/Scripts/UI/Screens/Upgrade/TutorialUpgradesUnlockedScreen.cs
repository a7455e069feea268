namespace Game.UI;

/// <summary>Tells a new player that the robot can now be upgraded.</summary>
public sealed class TutorialUpgradesUnlockedScreen : UiScreen
{
    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => throw new NotImplementedException();
}
