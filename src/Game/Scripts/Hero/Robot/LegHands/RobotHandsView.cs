/*
 * Routes each request about a human to one leg hand. HandChoice finds the nearest free hand for a
 * catch, and the hand whose Target is that human for a release or a query. All state lives in the
 * hands, which move their legs in their own updates, so UpdateRobotHands is empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Hero.Robot;

/// <summary>The hands of a robot that catches with its legs. They come in no stages.</summary>
public sealed class RobotHandsView : Component, IRobotHandsView
{
    public required Transform Trunk { get; init; }
    public required LegsAnimator LegsAnimator { get; init; }
    public required IReadOnlyList<RobotHand> Hands { get; init; }

    /// <summary>
    /// With no hand free, nothing happens.
    /// </summary>
    public void TakeFreeHand(IEdible target) => Hands.NearestFree(target)?.Take(target);

    public void ReleaseHand(IEdible target) => Hands.Holding(target)?.Release();

    public bool IsTargetTaken(IEdible target) => Hands.Holding(target) is not null;

    public void UpdateRobotHands() { }

    public IReadOnlyList<RobotHandIK> GetHands(int stage) => throw new NotImplementedException();

    public void SetStage(int stage) => throw new NotImplementedException();

    public bool TryGetFreeHandForTarget([NotNullWhen(true)] out RobotHandIK? hand, IEdible target) =>
        throw new NotImplementedException();

    protected override void OnFirstFrame()
    {
        foreach (var hand in Hands)
            hand.Init(Trunk, LegsAnimator);
    }
}
