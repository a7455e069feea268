/*
 * Converts the remaining distance of a dash into an animation speed rate. StartMove reads the
 * point and radius, so both must be set first; it then fixes the distance and draws when to stop.
 * Tick speeds up, holds, and brakes to 0. Progress depends on MovePoint alone, so the caller has
 * to keep passing in the remaining offset for the distance-based phases to advance.
 */
namespace Game.Human;

/// <summary>Paces the animation of a dash to a point: speed up, settle, stop. It does not move the human.</summary>
public interface IHumanPointMovement : IHumanMovement
{
    Vector2 MovePoint { get; }
    bool IsActive { get; }

    void SetMovePoint(Vector2 point);
    void SetRadius(float radius);

    /// <summary>Measured from the world's origin.</summary>
    float DistanceToMovePoint();
}

/// <inheritdoc cref="IHumanPointMovement"/>
public sealed class HumanPointMovement(HumanMotor motor, HumansConfig humansConfig)
    : HumanMovement(motor),
        IHumanPointMovement
{
    private bool _maxSpeedReached;
    private float _currentSpeed;
    private float _currentTargetSpeed;
    private float _currentDeceleration;
    private float _startDistance;
    private float _radius;
    private float _maxStartSpeed;
    private float _distancePercentToStop;

    public Vector2 MovePoint { get; private set; }

    /// <summary>
    /// Runs from 0 at the start to 1 at the origin: after a start 8 units away, a point now 2 away
    /// gives 0.75.
    /// </summary>
    private float Progress => 1 - DistanceToMovePoint() / _startDistance;

    public void SetMovePoint(Vector2 point) => MovePoint = point;

    public void SetRadius(float radius) => _radius = radius;

    public float DistanceToMovePoint() => MovePoint.Length();

    public void StartMove()
    {
        (IsActive, _currentSpeed, _maxSpeedReached) = (true, 0, false);
        // Limits the dash to a drawn share of the area's diameter: a radius of 5 and a draw of 0.8
        // allow 8 units, so a point 10 away has an excess of 2.
        var excess = DistanceToMovePoint() - _radius * 2 * humansConfig.MaxDistancePercent.Random();
        if (excess > 0)
            MovePoint -= (MovePoint - Vector3.Back.xz()).Normalized * excess;
        // Measured again because the point was pulled towards Vector3.Back, not the origin, so its
        // length need not have shrunk by exactly the excess.
        _startDistance = DistanceToMovePoint();
        _maxStartSpeed = _currentTargetSpeed = Motor.Speed;
        _distancePercentToStop = humansConfig.PercentToStop.Random();

        // It sets out at its normal speed, so there is none to lose until the stop.
        _currentDeceleration = 0;
    }

    public void StopMove() => (IsActive, _currentTargetSpeed) = (false, 0);

    public override void Tick()
    {
        if (_maxSpeedReached)
            _currentSpeed = Scalar.MoveTowards(
                _currentSpeed,
                _currentTargetSpeed,
                _currentDeceleration * Time.DeltaTime
            );
        else
            Accelerate();
        Motor.Animator.SetSpeedRate(MathF.Abs(_currentSpeed / _maxStartSpeed));

        // Braking at v² / 2d ends the speed just as the distance runs out: at speed 4 with 2 units
        // left the rate is 4, which takes one second. Once the target is 0 this test fails, so the
        // rate stays fixed.
        if (Progress >= _distancePercentToStop && _currentTargetSpeed != 0)
            (_currentTargetSpeed, _currentDeceleration) = (
                0,
                _currentSpeed * _currentSpeed / (2 * DistanceToMovePoint())
            );
    }

    private void Accelerate()
    {
        // Distance can end the speed-up before the top speed is reached; the speed gained so far
        // is then the one to hold.
        if (Progress >= humansConfig.PercentToMaxSpeed || Utils.Match(_currentSpeed, _maxStartSpeed))
        {
            (_maxSpeedReached, _currentTargetSpeed) = (true, MathF.Min(Motor.Speed, _currentSpeed));
            return;
        }
        // The same formula gives the rate that reaches top speed within its share of the way:
        // speed 4, distance 8 and share 0.25 give 16 / 4 = 4.
        var acceleration = _maxStartSpeed * _maxStartSpeed / (_startDistance * humansConfig.PercentToMaxSpeed * 2);
        // The curve scales that rate by the share of top speed reached, so it must be above 0 at 0
        // for the pace to rise at all.
        var effort = humansConfig.AccelerationCurve.Evaluate(_currentSpeed / _maxStartSpeed);
        _currentSpeed = MathF.Min(_currentSpeed + acceleration * effort * Time.DeltaTime, _maxStartSpeed);
    }
}

/// <summary>Puts a human's point movement where a debugger finds it.</summary>
public sealed class HumanMovementEditor : Component
{
    public bool Debug { get; init; }
    public IHumanPointMovement? HumanMovement { get; init; }
}
