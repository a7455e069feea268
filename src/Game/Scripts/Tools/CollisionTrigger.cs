namespace Game.Tools;

/// <summary>Tells plain classes when their object bumps into something.</summary>
public interface ICollisionTrigger
{
    Command<Collision> OnCollision { get; }
}

/// <inheritdoc cref="ICollisionTrigger"/>
public sealed class CollisionTrigger : Component, ICollisionTrigger, ICollisionListener
{
    public Command<Collision> OnCollision { get; } = new();

    public void OnCollisionEnter(Collision collision) => OnCollision.Execute(collision);
}
