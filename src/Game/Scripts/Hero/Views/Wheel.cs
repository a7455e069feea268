namespace Game.Hero;

/// <summary>Turns about its x axis by the distance that it is carried over the ground.</summary>
public sealed class Wheel : Component
{
    private float _circleLength;
    private Vector3 _prevPosition;

    public bool Inverse { get; init; }

    protected override void OnFirstFrame()
    {
        _circleLength = MathF.PI * (Object.FindInChildren<MeshRenderer>()?.Bounds.Size.Y ?? 1);
        _prevPosition = Transform.Position;
    }

    protected override void OnUpdate()
    {
        var angle = (Transform.Position - _prevPosition).xz().Length() * 360 / _circleLength;
        Transform.Rotation *= Quaternion.Euler(Inverse ? -angle : angle, 0, 0);
        _prevPosition = Transform.Position;
    }
}
