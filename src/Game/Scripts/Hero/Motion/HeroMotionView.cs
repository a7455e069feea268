/*
 * Moves the robot's rigid body and turns its legs and body, from wishes that other code leaves
 * through the setters. The setters store values and move nothing; the physics step steers the
 * velocity towards the stored one, and the frame update turns both parts towards the stored
 * heading. OnCreate has to place the body before it starts the saving timer, and once a level has
 * loaded the position is checked against the navigation mesh. The legs also have an idle sway,
 * which starts and stops with the measured speed.
 */
namespace Game.Hero;

/// <summary>Drives and turns the robot within its limits, and keeps its position in the profile.</summary>
public sealed class HeroMotionView : Component, IHeroMotionView
{
    private const float SavePeriod = 3;
    private const float FacingTheCamera = 180;

    /// <summary>How far off the navigation mesh a robot that hugs a wall may stand.</summary>
    private const float GroundTolerance = 1;

    [Inject]
    private readonly RigidBody _rigidbody = null!;

    [Inject]
    private readonly HeroConfig _heroConfig = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IGameProfileManager _gameProfileManager = null!;

    [Inject]
    private readonly IGcLevel _gcLevel = null!;

    private readonly ReactiveProperty<float> _moveSpeedRate = new();
    private Vector3 _targetVelocity;
    /// <summary>
    /// Does two jobs: it is the yaw that legs and body turn to, and the frame in which Drive tells
    /// forward from sideways.
    /// </summary>
    private Quaternion _heading;
    private bool _canRotate;
    /// <summary>
    /// Divides the speed in OnFixedUpdate, so it must not be zero; the 1 serves until
    /// SetMaxMoveSpeed is called.
    /// </summary>
    private float _maxMoveSpeed = 1;
    private float _legsYaw = FacingTheCamera;
    /// <summary>
    /// The smoothing carries its speed over from frame to frame in these two. Legs and body need
    /// one each, as they turn at different rates.
    /// </summary>
    private float _legsTurnRate;
    private float _bodyTurnRate;
    private bool _isMoving;
    private Tween? _moveTween;

    public required Transform StartPoint { get; init; }
    public required Transform Legs { get; init; }
    public required Transform Body { get; init; }

    public ReadOnlyReactiveProperty<float> MoveSpeedRate => _moveSpeedRate;
    public float RotationSign { get; private set; }
    public float RotationSpeed_01 { get; private set; }

    public void SetTargetVelocity(Vector3 velocity) => _targetVelocity = velocity;

    public void SetMaxMoveSpeed(float speed) => _maxMoveSpeed = speed;

    public void SetTargetLookDir(Vector3 direction) => _heading = Quaternion.LookRotation(direction);

    public void SetCanRotate(bool canRotate) => _canRotate = canRotate;

    /// <summary>
    /// Kept for readers of the property; the turning in OnUpdate takes its pace from the config's
    /// smooth times instead.
    /// </summary>
    public void SetRotationSpeed_01(float share) => RotationSpeed_01 = share;

    protected override void OnCreate()
    {
        var saved = _gameProfile.HeroPosition;
        _rigidbody.Position = _gameProfile.Tutorial.IsTutorial.Value
            ? StartPoint.Position
            : new Vector3(saved.X, saved.Y, saved.Z);
        Legs.Rotation = Body.Rotation = _heading = Quaternion.Euler(0, FacingTheCamera, 0);
        // Prepend makes the first save happen at once, so the position must already be set above,
        // or the stored one would be overwritten.
        Timers.Every(SavePeriod).Prepend(Unit.Default).Subscribe(SavePosition).AddTo(this);
        _gcLevel.OnLoadingComplete.Subscribe(FindGround).AddTo(this);
    }

    protected override void OnFixedUpdate()
    {
        var speed = _rigidbody.Velocity.Length();
        AnimateLegs(isMoving: speed > 0.01f);
        Drive();
        _moveSpeedRate.Value = speed / _maxMoveSpeed;
    }

    // Turning is done frame by frame: in physics steps it would judder.
    protected override void OnUpdate()
    {
        // The sign is worked out before the check of _canRotate, so it stays current while turning
        // is barred. A twist under half a degree counts as none, which keeps the sign from
        // flickering when the parts are all but aligned.
        var twist = Scalar.DeltaAngle(Body.EulerAngles.Y, _legsYaw);
        RotationSign = MathF.Abs(twist) < 0.5f ? 0 : MathF.Sign(twist);
        if (!_canRotate)
            return;

        var bodyYaw = TurnTowardsHeading(Body.EulerAngles.Y, ref _bodyTurnRate, _heroConfig.RotationSmoothTimeBody);
        var legsYaw = TurnTowardsHeading(_legsYaw, ref _legsTurnRate, _heroConfig.RotationSmoothTimeLegs);
        var legsLag = Quaternion.Angle(Quaternion.Euler(0, _legsYaw, 0), _heading);
        // Legs that are RotationMaxAngle or more away from the heading hold their yaw while the
        // body turns on.
        if (_heroConfig.RotateLegs && legsLag < _heroConfig.RotationMaxAngle)
            _legsYaw = legsYaw;
        Body.Rotation = Quaternion.Euler(0, bodyYaw, 0);
        Legs.Rotation = Quaternion.Euler(0, _legsYaw, 0);
    }

    private float TurnTowardsHeading(float yaw, ref float rate, float smoothTime) =>
        Scalar.SmoothDampAngle(yaw, _heading.EulerAngles.Y, ref rate, smoothTime, Time.DeltaTime);

    private void Drive()
    {
        var toHeading = Quaternion.Conjugate(_heading);
        var velocity = toHeading * _rigidbody.Velocity;
        // The acceleration that would reach the wanted velocity in a single step, seen from the
        // heading: X is sideways, Z forward. Going from 4 to 5 in a step of 0.02 s asks for 50,
        // which the limits then cut down. The zero limit on Y leaves rising and falling to the
        // physics.
        var wanted = (toHeading * _rigidbody.Slide(_targetVelocity) - velocity) / Time.FixedDeltaTime;
        var isBraking = wanted.Z < 0 || velocity.Z < 0;
        var limits = new Vector3(
            _heroConfig.Friction,
            0,
            isBraking ? _heroConfig.Deceleration : _heroConfig.Acceleration
        );
        _rigidbody.Accelerate(_heading * Vector3.Clamp(wanted, -limits, limits));
    }

    private void AnimateLegs(bool isMoving)
    {
        // Acts on a change alone, or the tween would restart in every physics step. As _isMoving
        // starts out false, the sway first begins when the robot stops after a drive.
        if (isMoving == _isMoving)
            return;
        _isMoving = isMoving;
        _moveTween?.Kill();
        if (isMoving)
            _moveTween = Legs.TweenLocalPosition(Vector3.Zero, 1);
        else
            ShiftWeight();
    }

    /// <summary>
    /// Leans to a random point within half a unit of the centre, at the present height, then calls
    /// itself for the next. _moveTween is replaced each time, so that AnimateLegs kills the one
    /// that is running.
    /// </summary>
    private void ShiftWeight() =>
        _moveTween = Legs.TweenLocalPosition((Rng.InsideUnitCircle / 2).x0y().WithY(Legs.LocalPosition.Y), 5)
            .OnComplete(ShiftWeight);

    private void SavePosition()
    {
        var position = _rigidbody.Position;
        _gameProfile.HeroPosition = new HeroPosition
        {
            X = position.X,
            Y = position.Y,
            Z = position.Z,
        };
        _gameProfileManager.Save();
    }

    /// <summary>The saved position may be from another island, and in the sea on this one.</summary>
    private void FindGround()
    {
        // The sampled point is discarded: a robot near enough to the mesh stays exactly where it
        // is.
        if (!Navigation.TrySample(_rigidbody.Position, GroundTolerance, out _))
            _rigidbody.Position = StartPoint.Position;
    }
}
