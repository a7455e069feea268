/*
 * Moves the hull with two damped springs, one for lean and one for squash. Absorbing something and
 * losing health only kick the springs' rates; OnUpdate then works out the targets from speed and
 * health, advances the springs and writes position, angles and scale.
 */
namespace Content.Hero;

/// <summary>Carries the hull on its legs: it breathes, bobs and leans as it walks, gulps, flinches and slumps when wrecked.</summary>
internal sealed class Posture : Component
{
    private const float Springiness = 170;
    private const float Damping = 13;

    [Inject]
    private readonly RigidBody _body = null!;

    [Inject]
    private readonly GameProfile _profile = null!;

    [Inject]
    private readonly GameEvents _events = null!;

    private Vector3 _lean;
    private Vector3 _leanRate;
    private float _squash;
    private float _squashRate;
    private float _slump;
    private float _stride;

    public required Transform Legs { get; init; }

    protected override void OnFirstFrame()
    {
        _events.OnEdibleAbsorbed.Subscribe(_ => _squashRate += 3.2f).AddTo(this);
        _profile
            .HeroHealthInPercent.Pairwise()
            .Where(health => health.Current < health.Previous)
            .Subscribe(_ => _leanRate += new Vector3(-220, 0, 140))
            .AddTo(this);
    }

    protected override void OnUpdate()
    {
        // A long frame counts as a thirtieth of a second at most, because these stiff springs
        // would overshoot and blow up with large steps.
        var seconds = MathF.Min(Time.DeltaTime, 1 / 30f);
        // Velocity as the legs see it, where a speed of 8 or more counts as full pace.
        var pace = (Quaternion.Conjugate(Legs.Rotation) * _body.Velocity / 8).ClampLength(1);
        _slump = Scalar.MoveTowards(_slump, _profile.HeroHealthInPercent.Value <= 0 ? 1 : 0, 3 * seconds);
        // Degrees of the gait cycle. It still creeps on at 70 a second when standing, which is the
        // breathing.
        _stride = (_stride + seconds * float.Lerp(70, 1050, pace.Length())) % 360;

        var lean = new Vector3(8 * pace.Z + 20 * _slump, 0, -14 * pace.X + 16 * _slump);
        _leanRate += ((lean - _lean) * Springiness - _leanRate * Damping) * seconds;
        _lean += _leanRate * seconds;
        _squashRate -= (_squash * Springiness * 2 + _squashRate * Damping) * seconds;
        _squash += _squashRate * seconds;

        var height = RobotHull.Height + 0.06f * Scalar.Sin(2 * _stride) - _squash - 0.9f * _slump;
        Transform.LocalPosition = Legs.LocalPosition * 0.7f + Vector3.Up * height;
        Transform.LocalEulerAngles = _lean + Vector3.UnitZ * 2.5f * pace.Length() * Scalar.Sin(_stride);
        Transform.LocalScale = new Vector3(1 + _squash, 1 - _squash, 1 + _squash);
    }
}
