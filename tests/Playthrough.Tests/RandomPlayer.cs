namespace Playthrough.Tests;

/// <summary>A player with no plan, who taps, drags, roams, resizes, minimises and restarts by the throw of a die.</summary>
internal sealed class RandomPlayer(Headless game, int seed)
{
    private static readonly Vector2Int[] WindowSizes =
    [
        new(540, 960),
        new(1280, 720),
        new(400, 1000),
        new(900, 900),
        new(2560, 1080),
        // The smallest the window lets itself be made.
        new(180, 180),
        new(3840, 2160),
    ];
    private static readonly string[] WaysOut =
    [
        "CloseAd",
        "FinishAd",
        "StoreCancel",
        "Close",
        "ClosePacks",
        "CONTINUE",
        "COLLECT",
    ];

    // Not the engine's dice, so that the game's own chance does not depend on how the player chooses.
    private readonly Random _dice = new(seed);
    private readonly Queue<string> _lastMoves = new();

    /// <summary>What was done lately, to explain a failure.</summary>
    public string History => string.Join("; ", _lastMoves);

    private Vector2 AnyPoint => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    public void Play(TimeSpan span)
    {
        for (var played = 0.0; played < span.TotalSeconds; )
        {
            var start = Time.FrameCount;
            Move();
            game.Step(_dice.Next(1, 20));
            played += Math.Max(Time.FrameCount - start, 0) * Stage.FrameSeconds;
        }
    }

    /// <summary>Deals with whatever is in the way as a person would, until the stick moves the robot again.</summary>
    public bool FindsWayBackToSteering()
    {
        for (var attempt = 0; attempt < 240; attempt++)
        {
            if (!game.IsLoading && Steers())
                return true;
            // First the buttons that mean "go away"; when those do not help, anything at all.
            if (attempt % 4 == 3 || !WaysOut.Any(game.TryTap))
                TapAnyControl();
            game.Run(0.5f);
        }
        return false;
    }

    private void Move()
    {
        // Most who open the store's sheet think better of paying, so that most rounds also see what only those who
        // have never paid see, such as the ad breaks.
        if (game.CanTap("StoreCancel") && _dice.Next(5) > 0)
        {
            Note("think better of paying");
            game.Tap("StoreCancel");
            return;
        }
        switch (_dice.Next(1000))
        {
            case < 380:
                TapAnyControl();
                break;
            case < 480:
                Leave();
                break;
            case < 540:
                Note("tap anywhere");
                game.TapAt(AnyPoint);
                break;
            case < 640:
                Drag();
                break;
            case < 670:
                Note("wheel");
                Pointer.Scroll(AnyPoint, _dice.Next(-20, 21));
                break;
            case < 800:
                // Now and then a long spell of plain play, which is what the ad breaks wait for.
                if (_dice.Next(12) == 0)
                    Roam("hunt for long", () => game.Prey(), _dice.Next(60, 180));
                else
                    Roam("hunt", () => game.Prey(), _dice.Next(2, 14));
                break;
            case < 930:
                Roam("visit", AnyBuilding, _dice.Next(2, 14));
                break;
            case < 965:
                Note("wait");
                game.Run(_dice.Next(1, 8));
                break;
            case < 980:
                var size = Pick(WindowSizes);
                Note($"resize to {size.X}x{size.Y}");
                Screen.Resize(size.X, size.Y);
                break;
            case < 994:
                Minimise(_dice.Next(1, 600));
                break;
            default:
                Note("restart");
                game.Restart(away: TimeSpan.FromHours(Pick([0, 0, 1, 30, -5])));
                break;
        }
    }

    private void TapAnyControl()
    {
        if (
            Pointing.Reachable().Where(control => control is not (Joystick or ScrollView)).ToList()
            is not { Count: > 0 } controls
        )
            return;
        var control = Pick(controls);
        var path = control.Object.ToString().Split('/');
        Note($"tap {path.ElementAtOrDefault(2)}/{path[^1]}");
        var point = Pointing.ReachablePoint(control)!.Value;
        // Now and then a double click, which must not do anything twice that is meant to happen once.
        for (var clicks = _dice.Next(8) == 0 ? 2 : 1; clicks > 0; clicks--)
            game.TapAt(point);
    }

    /// <summary>Mostly a list or the stick, which are there to be dragged; otherwise from anywhere to anywhere.</summary>
    private void Drag()
    {
        var held = Pointing.Reachable().Where(control => control is Joystick or ScrollView).ToList();
        var from = AnyPoint;
        if (held.Count > 0 && _dice.Next(3) > 0)
        {
            var control = Pick(held);
            Note($"drag {control.GetType().Name}");
            from = Pointing.ReachablePoint(control)!.Value;
        }
        else
            Note("drag");
        game.Drag(from, AnyPoint, _dice.Next(1, 90));
    }

    /// <summary>Done with whatever is open, as a person is sooner or later, so that play goes on under it.</summary>
    private void Leave()
    {
        if (WaysOut.Where(game.CanTap).ToList() is not { Count: > 0 } waysOut)
            return;
        var wayOut = Pick(waysOut);
        Note($"leave by {wayOut}");
        game.Tap(wayOut);
    }

    private void Roam(string purpose, Func<Func<Vector3?>> choose, float seconds)
    {
        if (game.IsLoading || !game.CanTap("Stick"))
            return;
        Note(purpose);
        var stick = game.Get<Joystick>();
        game.TryDrive(choose(), () => !stick.IsRunning || game.IsLoading, seconds);
    }

    /// <summary>One of the few nearest, so that it is reached before the player loses interest.</summary>
    private Func<Vector3?> AnyBuilding()
    {
        var zones = Scenes
            .FindAll<BuildingBase>()
            .Where(building => building.IsRunning)
            .Select(building => building.Zone.Transform.Position);
        var near = zones.OrderBy(zone => Vector3.Distance(zone, game.Robot.Transform.Position)).Take(6).ToList();
        var goal = near.Count > 0 ? Pick(near) : default(Vector3?);
        return () => goal;
    }

    /// <summary>Goes to the background and back, or only to another window for a while, with the pointer let go.</summary>
    private void Minimise(int seconds)
    {
        Pointer.Cancel();
        if (_dice.Next(3) == 0)
        {
            Note("switch to another window");
            Application.IsFocused = false;
            game.Run(_dice.Next(1, 30));
            Application.IsFocused = true;
            return;
        }
        Note("minimise");
        Application.IsPaused = true;
        Application.IsPaused = false;
        game.Step(1, secondsEach: seconds);
    }

    private bool Steers()
    {
        if (!game.CanTap("Stick") || !game.CanTap("Settings"))
            return false;
        var (start, heading) = (
            game.Robot.Transform.Position,
            Quaternion.Euler(0, _dice.Next(360), 0) * Vector3.Forward
        );
        for (var frame = 0; frame < 40; frame++)
            game.Steer(heading);
        game.Stop();
        return Vector3.Distance(start, game.Robot.Transform.Position) > 1;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > 25)
            _lastMoves.Dequeue();
    }
}
