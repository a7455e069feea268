namespace Game.UI;

public interface IDieScreen : IUiScreen;

/// <summary>Tells the player that the robot is wrecked. Closing it is what respawns the robot.</summary>
public sealed class DieScreen : UiScreen, IDieScreen
{
    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) =>
        throw new NotImplementedException("The death screen has no reward.");
}
