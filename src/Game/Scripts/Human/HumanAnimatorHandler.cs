namespace Game.Human;

/// <summary>The events of a human's model.</summary>
public interface IHumanAnimatorHandler
{
    /// <summary>For a clip that moves its human. They all play on the spot.</summary>
    Command<Vector3> OnDeltaPositionChange { get; }
    Command OnStart { get; }
}

/// <inheritdoc cref="IHumanAnimatorHandler"/>
public sealed class HumanAnimatorHandler : Component, IHumanAnimatorHandler
{
    public Command<Vector3> OnDeltaPositionChange { get; } = new();
    public Command OnStart { get; } = new();

    protected override void OnFirstFrame() => OnStart.Execute();
}
