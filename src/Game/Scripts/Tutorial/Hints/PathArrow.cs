namespace Game.Tutorial;

/// <summary>One arrow of a trail on the ground. It faces back along the trail, so its model points backwards.</summary>
public sealed class PathArrow : Component
{
    public sealed class Pool : Pool<Vector3, PathArrow>
    {
        protected override void Reinitialize(Vector3 position, PathArrow arrow) => arrow.Transform.Position = position;
    }
}
