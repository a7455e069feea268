namespace Game.UI;

/// <summary>Lists what the robot and the farm can do. Each row runs itself.</summary>
public sealed class StatisticsScreen : UiScreen
{
    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => throw new NotImplementedException();
}
