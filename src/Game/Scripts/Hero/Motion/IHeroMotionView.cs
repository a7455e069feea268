namespace Game.Hero;

/// <summary>The robot as a vehicle.</summary>
public interface IHeroMotionView
{
    /// <summary>The speed as a share of the top speed.</summary>
    ReadOnlyReactiveProperty<float> MoveSpeedRate { get; }

    /// <summary>Which way the legs are twisted against the body: -1, 0 or 1.</summary>
    float RotationSign { get; }

    void SetTargetVelocity(Vector3 velocity);
    void SetMaxMoveSpeed(float speed);
    void SetTargetLookDir(Vector3 direction);
    void SetCanRotate(bool canRotate);
    void SetRotationSpeed_01(float share);
}
