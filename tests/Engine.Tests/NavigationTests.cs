namespace Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly NavigationPath _path = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Sampling_keeps_clear_of_the_coast_and_of_obstacles()
    {
        Lay(Field().Wall(1, new(0, -5), new(0, 5)));

        Assert.True(Navigation.TrySample(new Vector3(0.4f, 0, 0), 1, out var besideWall));
        Assert.Equal(new Vector3(1, 0, 0), besideWall);
        Assert.True(Navigation.TrySample(new Vector3(45, 0, 3), 6, out var ashore));
        Assert.Equal(39.5f, ashore.X, 1e-3f);
        Assert.False(Navigation.TrySample(new Vector3(45, 0, 3), 5, out _));
    }

    [Fact]
    public void A_path_hugs_the_nearer_end_of_a_wall_and_stops_short_of_an_islet()
    {
        Lay(Field().Wall(1, new(0, -20), new(0, 5)).Land(new(44, 0), new(50, 0), new(50, 6), new(44, 6)));

        Assert.True(Navigation.FindPath(new Vector3(-8, 0, 0), new Vector3(8, 0, 0), _path));
        Assert.Equal([new(-8, 0, 0), new(-1, 0, 6), new(1, 0, 6), new(8, 0, 0)], _path.Corners);

        Assert.False(Navigation.FindPath(new Vector3(-8, 0, 0), new Vector3(47, 0, 3), _path));
        Assert.Equal(PathStatus.Partial, _path.Status);
        Assert.Equal(39.5f, _path.Corners[^1].X, 1e-3f);
    }

    /// <summary>The second wall closes the way round the first one's nearer end, so the path must go round the far end.</summary>
    [Fact]
    public void What_is_blocked_after_settling_cuts_the_ground_as_blocking_it_all_at_once_does()
    {
        Lay(Field().Wall(1, new(0, -20), new(0, 5)).Settle().Wall(1, new(-30, 5), new(30, 5)).Post(new(20, 0), 2));

        Assert.True(Navigation.FindPath(new Vector3(-8, 0, 0), new Vector3(8, 0, 0), _path));
        Assert.Equal([new(-8, 0, 0), new(-1, 0, -21), new(1, 0, -21), new(8, 0, 0)], _path.Corners);
        Assert.False(Navigation.TrySample(new Vector3(20, 0, 2), 0.1f, out _));
    }

    /// <summary>The post, blocked after the walls were settled, overlaps both and closes the gap between them.</summary>
    [Fact]
    public void What_is_blocked_after_settling_joins_what_it_overlaps_from_before()
    {
        Lay(Field().Wall(1, new(-40, 0), new(-3, 0)).Wall(1, new(3, 0), new(40, 0)).Settle().Post(new(0, 0), 2.5f));

        Assert.False(Navigation.FindPath(new Vector3(0, 0, -10), new Vector3(0, 0, 10), _path));
        Assert.Equal(PathStatus.Partial, _path.Status);
        Assert.False(Navigation.TrySample(new Vector3(-3, 0, 0), 0.5f, out _));
    }

    [Fact]
    public void Paths_through_a_wood_stay_on_the_mesh_and_are_nearly_straight()
    {
        var baker = Field();
        for (var i = 0; i < 150; i++)
            baker.Post(Rng.InsideUnitCircle * 38, 0.5f);
        Lay(baker);

        for (var trip = 0; trip < 300; trip++)
        {
            Assert.True(Navigation.FindPath(Anywhere(), Anywhere(), _path));
            var legs = _path.Corners.Zip(_path.Corners.Skip(1)).ToList();
            foreach (var (from, to) in legs)
            {
                for (var t = 0f; t < 1; t += 0.02f)
                    Assert.True(Navigation.TrySample(Vector3.Lerp(from, to, t), 0.02f, out _));
            }
            var length = legs.Sum(leg => Vector3.Distance(leg.First, leg.Second));
            Assert.InRange(length, 0, 1.2f * Vector3.Distance(_path.Corners[0], _path.Corners[^1]) + 6);
        }

        static Vector3 Anywhere() => new(Rng.Range(-39f, 39f), 0, Rng.Range(-39f, 39f));
    }

    [Fact]
    public void An_agent_waits_while_stopped_and_then_walks_round_a_wall()
    {
        Lay(Field().Wall(1, new(0, -20), new(0, 5)));
        var agent = _stage.Place(new NavigationAgent { Speed = 5, IsStopped = true }).At(-8, 0, 0);
        agent.SetDestination(new Vector3(8, 0, 0));
        _stage.Run(1);
        Assert.Equal(new Vector3(-8, 0, 0), agent.Transform.Position);

        agent.IsStopped = false;
        _stage.Run(4);
        Assert.NotEqual(agent.PathEndPosition, agent.Transform.Position);
        _stage.RunUntil(() => agent.Transform.Position == new Vector3(8, 0, 0), withinSeconds: 1);
        Assert.True(agent.Transform.Forward.X > 0.7f);
    }

    [Theory]
    [InlineData(true, false, -1)]
    [InlineData(false, false, -1)]
    [InlineData(true, true, 7)]
    public void A_wall_holds_a_walker_that_code_pushes_at_it(bool updatePosition, bool flies, float endsAt)
    {
        Lay(Field().Wall(1, new(0, -20), new(0, 20)));
        var agent = _stage.Place(new NavigationAgent { UpdatePosition = updatePosition, Flies = flies }).At(-5, 0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            agent.Transform.Position += Vector3.Right * 0.2f;
            _stage.Step();
        }
        Assert.Equal(endsAt, agent.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void A_shut_door_parts_the_ground_until_it_opens()
    {
        var (from, to) = (new Vector2(-4, 0), new Vector2(4, 0));
        Lay(Field().Wall(1, new(-40, 0), new(-3, 0)).Wall(1, new(3, 0), new(40, 0)).Door(from, to));
        var door = _stage.Place(new NavigationDoor(from, to));
        var (south, north) = (new Vector3(1, 0, -10), new Vector3(-1, 0, 10));

        Assert.False(Navigation.FindPath(south, north, _path));
        Assert.InRange(_path.Corners[^1].Z, -0.1f, 0);

        door.IsShut = false;
        Assert.True(Navigation.FindPath(south, north, _path));
        Assert.Equal([south, north], _path.Corners);

        door.IsShut = true;
        door.Object.SetActive(false);
        Assert.True(Navigation.FindPath(north, south, _path));
    }

    [Theory]
    [InlineData(true, false, -0.1f)]
    [InlineData(false, false, 7)]
    [InlineData(true, true, 7)]
    public void A_shut_door_holds_a_walker_that_code_pushes_at_it(bool isShut, bool flies, float endsAt)
    {
        var (from, to) = (new Vector2(-4, 0), new Vector2(4, 0));
        Lay(Field().Wall(1, new(-40, 0), new(-3, 0)).Wall(1, new(3, 0), new(40, 0)).Door(from, to));
        _stage.Place(new NavigationDoor(from, to) { IsShut = isShut });
        var agent = _stage.Place(new NavigationAgent { Flies = flies }).At(0.5f, 0, -5);
        for (var frame = 0; frame < 60; frame++)
        {
            agent.Transform.Position += new Vector3(0.02f, 0, 0.2f);
            _stage.Step();
        }
        Assert.Equal(endsAt, agent.Transform.Position.Z, 1e-3f);
    }

    private static NavigationBaker Field() =>
        new NavigationBaker().Land(new(-40, -40), new(40, -40), new(40, 40), new(-40, 40));

    private void Lay(NavigationBaker baker) => _stage.Place(new NavigationGround(baker.Bake()));
}
