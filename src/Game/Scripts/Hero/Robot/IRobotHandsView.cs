using System.Diagnostics.CodeAnalysis;

namespace Game.Hero.Robot;

/// <summary>The robot's sets of hands, of which one shows at a time.</summary>
public interface IRobotHandsView
{
    IReadOnlyList<RobotHandIK> GetHands(int stage);
    void SetStage(int stage);
    void UpdateRobotHands();
    void TakeFreeHand(IEdible target);
    void ReleaseHand(IEdible target);
    bool TryGetFreeHandForTarget([NotNullWhen(true)] out RobotHandIK? hand, IEdible target);
    bool IsTargetTaken(IEdible target);
}
