using Content.Islands;
using Harness;

namespace Benchmarks;

/// <summary>
/// How often a push held straight at a place gets there, on every island and in each band, and what stops those
/// that do not. Run with <c>pushes [count]</c>; it plays the game, so it measures the ground and not the machine.
/// </summary>
public static class PushMeasure
{
    public static void Run(int count)
    {
        Console.WriteLine($"Straight pushes, {count} in each band: as long as a straight drive takes and 6 s more.");
        foreach (var island in (int[])[1, 2, 3])
        {
            using var game = Headless.Start(
                Saves.AfterTutorial()
                    + Saves.AtLevel(8)
                    + Saves.OnIsland(island)
                    + Saves.WithoutOffers
                    + (profile => profile.Offer.IsNoAdsBought.Value = true)
            );
            var outcomes = StraightPushes.Pick(game, count).Select(game.Try).ToList();
            var solids = Solids.OnGround();
            foreach (var band in Enum.GetValues<StraightPushes.Band>().Except([StraightPushes.Band.Other]))
            {
                var inBand = outcomes.Where(outcome => outcome.Push.Band == band).ToList();
                Console.WriteLine(
                    $"island {island}, {band.ToString().ToLowerInvariant(), -7}: "
                        + $"{inBand.Count(outcome => outcome.IsReached)} of {inBand.Count} reached"
                );
            }
            foreach (var stopped in outcomes.Where(outcome => !outcome.IsReached))
                Console.WriteLine($"    stopped: {Describe(stopped, solids, game.Hull)}");
        }
    }

    /// <summary>Where a push stopped, and the solids that the robot stood against there.</summary>
    private static string Describe(StraightPushes.Outcome stopped, List<Solid> solids, float hull)
    {
        var (end, to) = (stopped.End.xz(), stopped.Push.To.xz());
        var against = solids
            .Where(solid => Gaps.Between(solid.Ground, Footprint.Circle(end, hull + 0.15f), out _, out _) == 0)
            .Select(solid => solid.Describe());
        return $"({end.X:0.0}, {end.Y:0.0}), {Vector2.Distance(end, to):0.0} short of ({to.X:0.0}, {to.Y:0.0}), "
            + $"{(stopped.Push.Band == StraightPushes.Band.Clear ? "clear" : $"{stopped.Push.Detour - 1:P0} longer")}; "
            + $"against {string.Join(", ", against.DefaultIfEmpty("nothing"))}"
            + (stopped.Screens is "" ? "" : $", under {stopped.Screens}");
    }
}
