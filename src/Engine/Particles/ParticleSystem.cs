using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Throws small tumbling copies of a mesh, in a burst or a stream. Once born they move in world space.</summary>
public sealed class ParticleSystem : Renderer, IPhased
{
    private const int MostParticles = 500;
    private const float Bounciness = 0.4f;

    private static readonly Curve PopAndShrink = new(new(0, 0.3f), new(0.12f, 1), new(0.65f, 0.9f), new(1, 0));

    private readonly List<Mote> _motes = [];
    private float _elapsed;
    private float _owed;

    public Mesh Mesh { get; init; } = Mesh.Empty;

    /// <summary>The seconds for which it emits, unless it loops.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; init; }

    /// <summary>How many are born at once when it starts to play.</summary>
    public int Burst { get; init; }
    public float RateOverTime { get; set; }
    public EmissionShape Shape { get; init; } = new();
    public Between StartLifetime { get; set; } = 1;
    public Between StartSpeed { get; set; } = 3;
    public Between StartSize { get; set; } = 1;

    /// <summary>Each particle takes a colour from anywhere along this.</summary>
    public Gradient StartColor { get; set; } = new(Color.White);
    public Curve SizeOverLifetime { get; set; } = PopAndShrink;

    /// <summary>Multiplies the start colour; its alpha needs a transparent material.</summary>
    public Gradient ColorOverLifetime { get; init; } = new(Color.White);

    /// <summary>Units a second squared, downwards. Falling particles bounce off the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about a random axis. Without any, particles stay upright.</summary>
    public Between Spin { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }
    public int ParticleCount => _motes.Count;

    /// <summary>Fires when it has finished emitting and its last particle has gone.</summary>
    public Command Stopped { get; } = new();

    public override Bounds Bounds =>
        _motes.Aggregate(Bounds.Around(Transform.Position, Vector3.Zero), (box, mote) => box.Including(mote.Position));

    FramePhase IPhased.Phase => FramePhase.Particles;

    private static Random Dice => World.Service<ParticleDice>();

    /// <summary>Starts it, and the systems on the objects below it. One that is already emitting goes on as it was.</summary>
    public void Play()
    {
        foreach (var system in Object.FindAllInChildren<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Ends the emission here and below; the particles in the air live out their lives.</summary>
    public void Stop()
    {
        foreach (var system in Object.FindAllInChildren<ParticleSystem>())
            system.IsEmitting = false;
    }

    /// <summary>Adds one particle, given in the object's own space.</summary>
    public void Emit(Particle particle)
    {
        if (_motes.Count >= MostParticles || particle.Lifetime <= 0)
            return;
        var (dice, toWorld) = (Dice, Transform.LocalToWorld);
        var axis = new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f);
        _motes.Add(
            new Mote
            {
                Position = Vector3.Transform(particle.Position, toWorld),
                Velocity = Vector3.TransformNormal(particle.Velocity, toWorld),
                Size = particle.Size * toWorld.Y.Length(),
                Lifetime = particle.Lifetime,
                Color = particle.Color,
                Axis = axis.Normalized,
                Spin = Spin.Pick(dice),
            }
        );
    }

    void IPhased.Step()
    {
        Move(Time.DeltaTime);
        if (IsEmitting)
            EmitOwed(Time.DeltaTime);
        if (!IsPlaying || IsEmitting || _motes.Count > 0)
            return;
        IsPlaying = false;
        Stopped.Execute();
    }

    protected internal override void Submit(IRenderQueue queue)
    {
        foreach (var mote in _motes)
        {
            var life = mote.Age / mote.Lifetime;
            var placement =
                Matrix4x4.CreateScale(mote.Size * SizeOverLifetime.Evaluate(life))
                * Matrix4x4.CreateFromAxisAngle(mote.Axis, mote.Spin * (mote.Age + 1) * Scalar.DegreesToRadians);
            placement.Translation = mote.Position;
            queue.Add(new MeshDraw(Mesh, placement, SharedMaterial, mote.Color * ColorOverLifetime.Evaluate(life)));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _motes.Clear();
        IsPlaying = IsEmitting = false;
    }

    private void Begin()
    {
        if (!IsEmitting)
            (IsPlaying, IsEmitting, _elapsed, _owed) = (true, true, 0, Burst);
    }

    private void EmitOwed(float deltaTime)
    {
        var dice = Dice;
        for (_owed += RateOverTime * deltaTime; _owed >= 1; _owed--)
        {
            var (position, direction) = Shape.Pick(dice);
            var color = StartColor.Evaluate(dice.NextSingle());
            Emit(
                new Particle(
                    position,
                    direction * StartSpeed.Pick(dice),
                    StartSize.Pick(dice),
                    StartLifetime.Pick(dice),
                    color
                )
            );
        }
        _elapsed += deltaTime;
        IsEmitting = Loops || _elapsed < Duration;
    }

    private void Move(float deltaTime)
    {
        foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
        {
            mote.Age += deltaTime;
            mote.Velocity = (mote.Velocity + Vector3.Down * Gravity * deltaTime) / (1 + Drag * deltaTime);
            mote.Position += mote.Velocity * deltaTime;
            if (Gravity > 0 && mote.Position.Y < 0.1f && mote.Velocity.Y < 0)
                mote.Velocity = mote.Velocity with { Y = -mote.Velocity.Y } * Bounciness;
        }
        _motes.RemoveAll(static mote => mote.Age >= mote.Lifetime);
    }

    private struct Mote
    {
        public Vector3 Position,
            Velocity,
            Axis;
        public float Size,
            Age,
            Lifetime,
            Spin;
        public Color Color;
    }

    /// <summary>Particles have dice of their own, so that a change to an effect never changes how a game plays out.</summary>
    private sealed class ParticleDice() : Random(1);
}
