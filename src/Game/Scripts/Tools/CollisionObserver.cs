namespace Game.Tools;

/// <summary>Relays its object's collisions to whoever holds this component.</summary>
public sealed class CollisionObserver : Component, ICollisionListener
{
    public Command<Collision> CollisionEntered { get; } = new();

    public void OnCollisionEnter(Collision collision) => CollisionEntered.Execute(collision);
}
