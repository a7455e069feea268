namespace Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("sphere", 1.45f, true)]
    [InlineData("sphere", 1.55f, false)]
    [InlineData("capsule", 1.45f, true)]
    [InlineData("capsule", 1.55f, false)]
    [InlineData("turned box", 1.65f, true)]
    [InlineData("turned box", 1.75f, false)]
    public void A_trigger_feels_a_shape_exactly_when_they_overlap(string shape, float x, bool isFelt)
    {
        var log = Sensor(new SphereCollider { Radius = 1, IsTrigger = true });
        Collider other = shape switch
        {
            "sphere" => _stage.Place(new SphereCollider { Radius = 0.25f }).Scaled(2),
            "capsule" => _stage.Place(new CapsuleCollider { Height = 6, Center = Vector3.Up * 2 }),
            _ => _stage.Place(new BoxCollider()).Turned(0, 45, 0),
        };
        other.At(x, 0, 0);
        _stage.Run(0.1f);
        Assert.Equal(isFelt ? ["enter"] : [], log);
    }

    [Fact]
    public void Moving_apart_is_an_exit_but_being_disabled_is_not()
    {
        var trigger = new SphereCollider { Radius = 2, IsTrigger = true };
        var log = Sensor(trigger);
        var visitor = _stage.Place(new CapsuleCollider()).At(30, 0, 0);

        Assert.Equal([], After(() => { }));
        Assert.Equal(["enter"], After(() => visitor.At(1, 0, 0)));
        Assert.Equal([], After(() => trigger.Radius = 3));
        Assert.Equal([], After(() => visitor.Enabled = false));
        Assert.Equal(["enter"], After(() => visitor.Enabled = true));
        Assert.Equal(["enter"], After(() => visitor.Inactive().Object.SetActive(true)));
        Assert.Equal(["exit"], After(() => visitor.At(5, 0, 0)));

        List<string> After(Action change)
        {
            log.Clear();
            change();
            _stage.Run(0.1f);
            return log;
        }
    }

    [Theory, InlineData(1e9f), InlineData(float.PositiveInfinity), InlineData(float.NaN)]
    public void A_trigger_wider_than_any_island_costs_no_more_than_one_that_fits(float radius)
    {
        var log = Sensor(new SphereCollider { Radius = radius, IsTrigger = true });
        var visitor = _stage.Place(new CapsuleCollider()).At(5000, 0, 0);
        _stage.Run(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        visitor.At(-5000, 0, 3000);
        _stage.Run(0.1f);

        Assert.Equal(float.IsNaN(radius) ? [] : ["enter"], log);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void Nothing_touches_without_a_body_or_across_layers_that_do_not_meet()
    {
        var still = _stage.Place(new BoxCollider { IsTrigger = true }).At(20, 0, 0).Object.Add(new Listener());
        _stage.Place(new BoxCollider()).At(20, 0, 0);
        var log = Sensor(new BoxCollider { IsTrigger = true });
        Physics.Restrict(5, meets: 1 << 6);
        var other = _stage.Place(new BoxCollider()).OnLayer(5);

        _stage.Run(0.1f);
        Assert.Empty(log.Concat(still.Log));
        other.OnLayer(6);
        _stage.Run(0.1f);
        Assert.Equal(["enter"], log);
    }

    [Fact]
    public void A_body_slides_along_a_gate_and_passes_once_it_has_sunk()
    {
        var leaf = new SceneObject("Leaf").Add(new BoxCollider { Size = new Vector3(60, 4, 0.2f) });
        var gate = _stage.Add(new SceneObject("Gate").At(0, 2, 3).Holding(leaf));
        var body = _stage.Place(new RigidBody { StaysOnGround = true });
        var listener = body.With(
                new CapsuleCollider
                {
                    Radius = 1,
                    Height = 3,
                    Center = Vector3.Up * 1.5f,
                }
            )
            .Object.Add(new Listener());

        Drive();
        Assert.Equal(new Vector3(12, 0, 1.9f), body.Position, Within(0.2f));
        Assert.Equal(["bump"], listener.Log);

        gate.At(0, -4, 3);
        Drive();
        Assert.True(body.Position.Z > 20);

        void Drive()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                body.Velocity = new Vector3(6, 0, 15);
                _stage.Step();
            }
        }
    }

    [Theory, InlineData(1), InlineData(0.2f)]
    public void A_body_pushed_on_into_a_gap_narrower_than_itself_never_sinks_into_its_sides(float gap)
    {
        // A wedge of two walls: backing out of one side moves the body into the other.
        foreach (var side in new[] { -1, 1 })
        {
            _stage
                .Place(new BoxCollider { Size = new Vector3(0.4f, 4, 12) })
                .At(side * (gap / 2 + 0.2f + 3 * MathF.Sin(6 * Scalar.DegreesToRadians)), 2, 3)
                .Turned(0, -side * 6, 0);
        }
        var body = _stage.Place(new RigidBody { StaysOnGround = true }).At(0, 0, -6);
        var listener = body.With(
                new CapsuleCollider
                {
                    Radius = 1,
                    Height = 3,
                    Center = Vector3.Up * 1.5f,
                }
            )
            .With(
                new SphereCollider
                {
                    Radius = 0.8f,
                    Center = Vector3.Up * 1.5f,
                    IsTrigger = true,
                }
            )
            .Object.Add(new Listener());

        for (var frame = 0; frame < 150; frame++)
        {
            body.Velocity = Vector3.Forward * 12;
            _stage.Step();
        }

        Assert.Contains("bump", listener.Log);
        Assert.DoesNotContain("enter", listener.Log);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_and_jumps_without_a_smear()
    {
        var body = _stage.Place(new RigidBody { StaysOnGround = true, Velocity = Vector3.Right * 6 });
        var ticked = _stage.Add(new SceneObject("Ticked"));
        var model = new SceneObject("Model").Under(ticked).Add(new StepSmoother());
        World.Every(FramePhase.FixedTick, () => ticked.Transform.Position += Vector3.Right * 6 * Time.DeltaTime);
        _stage.Step(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.Position.X;
            _stage.Step();
            Assert.Equal(0.1f, body.Transform.Position.X - before, 1e-3f);
            Assert.Equal(body.Transform.Position.X, model.Transform.Position.X, 1e-3f);
        }

        body.Position = Vector3.Forward * 50;
        _stage.Step();
        Assert.Equal(Vector3.Forward * 50, body.Transform.Position, Within(0.2f));
    }

    [Fact]
    public void Debris_falls_tumbles_and_comes_to_lie_flat()
    {
        var plank = _stage.Place(new BoxCollider { Size = new Vector3(1, 0.4f, 1) }).At(0, 2, 0);
        var body = plank.Object.Add(new RigidBody { Velocity = new Vector3(3, 4, 0), AngularVelocity = new(5, 1, 7) });

        _stage.Run(6);
        Assert.Equal(0.2f, body.Position.Y, 0.05f);
        Assert.InRange(body.Position.X, 2, 10);
        Assert.True(body.Velocity.Length() < 0.3f);
    }

    [Fact]
    public void A_ray_meets_the_nearest_solid_on_its_layers()
    {
        _stage.Place(new BoxCollider { IsTrigger = true }).At(0, 0, 2);
        _stage.Place(new SphereCollider()).At(0.6f, 0, 3);
        var post = _stage.Place(new CapsuleCollider()).At(0.3f, 0, 5).OnLayer(4);
        var wall = _stage.Place(new BoxCollider { Size = new Vector3(20, 2, 0) }).At(0, 0, 9).Turned(0, 60, 0);

        Assert.Equal(4.6f, Cast(20)!.Value.Distance, 0.01f);
        Assert.Same(post, Cast(20)?.Collider);
        Assert.Same(wall, Cast(20, layers: 1)?.Collider);
        Assert.Null(Cast(8.9f, layers: 1));
        Assert.Equal(1.5f, Physics.Raycast(Vector3.Zero, Vector3.Forward, 9, includeTriggers: true)?.Distance);

        static RaycastHit? Cast(float length, int layers = Physics.AllLayers) =>
            Physics.Raycast(Vector3.Zero, Vector3.Forward, length, layers);
    }

    private static Func<Vector3, Vector3, bool> Within(float distance) => (a, b) => Vector3.Distance(a, b) < distance;

    private List<string> Sensor(Collider trigger) =>
        _stage.Place(trigger).With(new RigidBody { StaysOnGround = true }).Object.Add(new Listener()).Log;

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Log { get; } = [];

        public void OnTriggerEnter(Collider other) => Log.Add("enter");

        public void OnTriggerExit(Collider other) => Log.Add("exit");

        public void OnCollisionEnter(Collision collision) => Log.Add("bump");
    }
}
