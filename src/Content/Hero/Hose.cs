using Content.Models;

namespace Content.Hero;

/// <summary>
/// Shows a chain of bones as a tapering string of metal beads. The bones only steer a smooth curve, whose middle trails
/// and sways; as that lengthens, more beads pay out of the body.
/// </summary>
internal sealed class Hose(CcdChain chain) : Renderer
{
    private const int Samples = 14;
    private const float Stiffness = 16;
    private const float MostLag = 0.7f;

    private readonly Vector3[] _controls = new Vector3[chain.Bones.Count];
    private readonly Vector3[] _trailing = new Vector3[chain.Bones.Count];

    /// <summary>The claw or foot, which it carries at its end.</summary>
    public required Transform Tip { get; init; }
    public required float RootRadius { get; init; }
    public required float TipRadius { get; init; }

    /// <summary>How far short of the chain's target it ends, leaving room for the fingers.</summary>
    public float Grip { get; init; }

    /// <summary>How far a wave that runs along it moves it.</summary>
    public float Sway { get; init; }
    public float SwayPhase { get; init; }

    /// <summary>The middle of a hull that it arches over instead of passing through.</summary>
    public Transform? Hull { get; init; }
    public bool TurnsTip { get; init; } = true;

    public override Bounds Bounds => Bounds.Around(_controls[0], new Vector3(4)).Including(_controls[^1]);

    /// <summary>One unit in radius and in length, along y.</summary>
    private static Mesh Bead =>
        field ??= Rounds.Lathe(Color.White, 7, (0.7f, -0.7f), (1.08f, 0), (0.7f, 0.7f)).Smooth(80).Glossy(0.6f);

    protected override void OnLateUpdate()
    {
        Trail();
        var reach = chain.PositionWeight;
        for (var i = 0; i < _controls.Length; i++)
            _controls[i] = _trailing[i] + Wave(i) * (1 - reach);
        if (chain.Target is { } target)
            PointAt(target.Position, reach);
        if (Hull is not null)
            ArchOver(Hull.Position);

        Tip.Position = _controls[^1];
        if (TurnsTip)
            Tip.Rotation = Quaternion.FromTo(Tip.Forward, _controls[^1] - _controls[^2]) * Tip.Rotation;
    }

    protected override void Submit(IRenderQueue queue)
    {
        Span<Vector3> curve = stackalloc Vector3[Samples + 1];
        var length = 0f;
        for (var i = 0; i <= Samples; i++)
        {
            curve[i] = CurveAt(1 - (float)i / Samples);
            length += i > 0 ? Vector3.Distance(curve[i - 1], curve[i]) : 0;
        }

        var (bead, beadAt, passed) = (0, 0f, 0f);
        for (var i = 0; i < Samples; i++)
        {
            var step = curve[i + 1] - curve[i];
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, step));
            for (; beadAt < passed + step.Length(); bead++)
            {
                var radius = float.Lerp(TipRadius, RootRadius, beadAt / length);
                var pitch = 0.1f + radius * 0.75f;
                var placement = Matrix4x4.CreateScale(radius, pitch * 1.1f, radius) * turn;
                placement.Translation = curve[i] + step.Normalized * (beadAt - passed);
                var tint = bead % 2 == 0 ? RobotPaint.Iron : RobotPaint.Steel;
                queue.Add(new MeshDraw(Bead, placement, SharedMaterial, tint) { Shadow = Shadow.Moving });
                beadAt += pitch;
            }
            passed += step.Length();
        }
    }

    private void Trail()
    {
        var kept = MathF.Exp(-Stiffness * Time.DeltaTime);
        for (var i = 0; i < _trailing.Length; i++)
        {
            var bone = chain.Bones[i].Position;
            var slack = Sway > 0 ? MostLag * Freedom(i) : 0;
            _trailing[i] = bone + ((_trailing[i] - bone) * kept).ClampLength(slack);
        }
    }

    private Vector3 Wave(int i)
    {
        var phase = (float)(Time.Elapsed * 2.4 % Math.Tau) + SwayPhase - i * 1.1f;
        var wave = new Vector3(MathF.Sin(phase), MathF.Cos(phase + SwayPhase) * 0.5f, MathF.Cos(phase) * 0.6f);
        return Transform.Rotation * wave * Sway * Freedom(i);
    }

    private float Freedom(int i) => i / (_controls.Length - 1f);

    /// <summary>Arches the end over the target, and closes whatever gap the chain has left once it means to touch.</summary>
    private void PointAt(Vector3 target, float reach)
    {
        var behind = _controls[^1] + (_controls[0] - _controls[^1]).Normalized * 0.4f + Vector3.Up * 0.7f;
        var aim = (target - behind).Normalized;
        _controls[^1] = Vector3.Lerp(_controls[^1], target - aim * Grip, reach * reach * reach);
        _controls[^2] = Vector3.Lerp(_controls[^2], _controls[^1] - aim * 1.1f, Scalar.Clamp01(reach * 5));
    }

    private void ArchOver(Vector3 hull)
    {
        // A claw that reaches down between the legs is left alone.
        if (_controls[^1].Y > hull.Y - 0.4f)
            Lift(ref _controls[^1], 1.7f);
        for (var i = 2; i < _controls.Length - 1; i++)
            Lift(ref _controls[i], 3.1f);

        void Lift(ref Vector3 point, float clearance)
        {
            var room = clearance * clearance - (point - hull).xz().LengthSquared();
            if (room > 0)
                point.Y = float.Lerp(point.Y, MathF.Max(point.Y, hull.Y + MathF.Sqrt(room)), MathF.Min(room / 2, 1));
        }
    }

    private Vector3 CurveAt(float t)
    {
        Span<Vector3> points = stackalloc Vector3[_controls.Length];
        _controls.CopyTo(points);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    }
}
