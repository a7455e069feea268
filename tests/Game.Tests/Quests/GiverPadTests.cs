using Content.Islands;

namespace Game.Tests;

/// <summary>Whether a player who follows the ground arrow to a giver comes onto its pad without running into it.</summary>
public sealed class GiverPadTests
{
    /// <summary>How far along the street the farther ways in begin.</summary>
    private const float Approach = 12;

    public static TheoryData<EQuest> Givers => [.. Places.Givers.Keys.Append(EQuest.Quest_ControlPanel)];

    [Theory, MemberData(nameof(Givers))]
    public void Driven_along_the_arrow_from_every_way_in_the_robot_stops_on_the_pad_without_touching_the_giver(
        EQuest quest
    )
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(5)
                + Saves.WithoutOffers
                + (profile => profile.Offer.IsNoAdsBought.Value = true)
        );
        var (pad, giver) =
            quest == EQuest.Quest_ControlPanel
                ? (Places.ControlPanel, Places.ControlPanelPlinth)
                : (Places.Givers[quest], Places.GiverSpot(Places.Givers[quest]));
        var solid = Solids.OnGround().Single(solid => Vector2.Distance(solid.Ground.Center, giver) < 0.05f).Ground;
        // The ways in: from the street in front of the pad, and from along it either way.
        var approaches = (float[])[-Approach, 0, Approach];
        var faults = approaches
            .Select(along => Places.OnStreet(pad + new Vector2(0, along)))
            .Select(from => (from, fault: FollowTheArrow(game, from.x0y(), pad.x0y(), solid)))
            .Where(drive => drive.fault is not null)
            .Select(drive => $"from ({drive.from.X:0.0}, {drive.from.Y:0.0}): {drive.fault}");
        Assert.Empty(faults);
    }

    /// <summary>
    /// Pushes straight at each giver's pad from eight sides, from a distance, on every side where the way over the
    /// ground is hardly longer than the line, as a player does who sees the pad and heads for it.
    /// </summary>
    [Theory, InlineData(9f), InlineData(18f)]
    public void Pushed_straight_at_a_pad_from_any_side_with_a_clear_way_the_robot_reaches_it(float distance)
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(5)
                + Saves.WithoutOffers
                + (profile => profile.Offer.IsNoAdsBought.Value = true)
        );
        var pushes = Solids.OnRobotGround(game, Solids.OnGround(), () =>
            (
                from pad in Places.Givers
                from side in Enumerable.Range(0, 8)
                let start = pad.Value.x0y() + Quaternion.Euler(0, 45 * side, 0) * Vector3.Forward * distance
                let detour = StraightPushes.WayRound(start, pad.Value.x0y())
                where detour < 1.1f
                select (quest: pad.Key, side, push: new StraightPushes.Push(start, pad.Value.x0y(), detour.Value))
            ).ToList()
        );
        var faults = pushes
            .Select(push => (push.quest, push.side, outcome: game.Try(push.push)))
            .Where(push => !push.outcome.IsReached)
            .Select(push =>
                $"{push.quest} from {45 * push.side}°: stopped {Vector3.Distance(push.outcome.End, push.outcome.Push.To):0.0} short at ({push.outcome.End.X:0.0}, {push.outcome.End.Z:0.0})"
            )
            .ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} of {pushes.Count} stopped short:\n{string.Join("\n", faults)}");
    }

    /// <summary>Steers each frame at the arrow's next turn, as the arrow on the ground shows the way; says what went wrong, if anything.</summary>
    private static string? FollowTheArrow(Headless game, Vector3 from, Vector3 pad, Footprint giver)
    {
        var (body, path) = (game.StandAt(from), new NavigationPath());
        var speed = game.Speed;
        for (var frame = 0; frame * Stage.FrameSeconds < 2 * Approach / speed + 6; frame++)
        {
            if (Gaps.Between(giver, Footprint.Circle(body.Position.xz(), game.Hull + 0.05f), out _, out _) == 0)
                return $"touched the giver at ({body.Position.X:0.0}, {body.Position.Z:0.0})";
            if ((pad - body.Position).xz().Length() < 1)
                return null;
            game.Profile.HeroHealthInPercent.Value = 1;
            var next = Navigation.FindPath(body.Position, pad, path) && path.Corners.Count > 1 ? path.Corners[1] : pad;
            game.Steer((next - body.Position).x0z().Normalized);
        }
        return $"stopped short at ({body.Position.X:0.0}, {body.Position.Z:0.0})";
    }
}
