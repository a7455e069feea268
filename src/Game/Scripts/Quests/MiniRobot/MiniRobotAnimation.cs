/*
 * Turns the phases of the robot's walk into animator triggers: the facade sets one when it places
 * the robot, one when the walk begins, and the last whenever it stops, which includes the stop it
 * makes on creation.
 */
namespace Game.Quests.MiniRobot;

/// <summary>Tells the guide robot's animator what the robot is doing.</summary>
public interface IMiniRobotAnimation
{
    void SetSpawnAnimation();
    void SetMoveAnimation();
    void SetHideAnimation();
}

/// <inheritdoc cref="IMiniRobotAnimation"/>
public sealed class MiniRobotAnimation(Animator animator) : IMiniRobotAnimation
{
    public const string SpawnTrigger = "Spawn";
    public const string MoveTrigger = "Move";
    public const string CompleteTrigger = "Complete";

    public void SetSpawnAnimation() => animator.SetTrigger(SpawnTrigger);

    public void SetMoveAnimation() => animator.SetTrigger(MoveTrigger);

    public void SetHideAnimation() => animator.SetTrigger(CompleteTrigger);
}
