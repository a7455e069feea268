namespace Game.Hero.Robot;

/// <summary>The sphere of the robot's reach, which reports the humans that enter and leave it.</summary>
public sealed class RobotTrigger : Component, ITriggerListener
{
    public required SphereCollider Collider { get; init; }
    public Command<IEdible> OnEnter { get; } = new();
    public Command<IEdible> OnExit { get; } = new();

    public void SetRadius(float radius) => Collider.Radius = radius;

    void ITriggerListener.OnTriggerEnter(Collider other) => Report(other, OnEnter);

    void ITriggerListener.OnTriggerExit(Collider other) => Report(other, OnExit);

    private static void Report(Collider other, Command<IEdible> command)
    {
        if (other.Object.Find<IEdible>() is { } edible)
            command.Execute(edible);
    }
}
