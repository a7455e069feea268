/*
 * Shows one stage of tentacles at a time and hands out free ones from it. SetStage decides which
 * stage TryGetFreeHandForTarget searches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Hero.Robot;

/// <summary>The stages of tentacles. Each tentacle animates itself, so there is nothing to update or keep track of.</summary>
public sealed class RobotHandsViewIK : Component, IRobotHandsView
{
    private int _stage;

    public required Transform[] Stages { get; init; }

    /// <summary>
    /// Searched for on first use and then kept, so tentacles added to a stage later are not found.
    /// </summary>
    private List<RobotHandIK>[] StageHands =>
        field ??= Array.ConvertAll(Stages, stage => stage.Object.FindAllInChildren<RobotHandIK>());

    public IReadOnlyList<RobotHandIK> GetHands(int stage) => StageHands[stage];

    /// <summary>
    /// The stage must be an index into Stages, since later searches look its hands up by it.
    /// </summary>
    public void SetStage(int stage)
    {
        _stage = stage;
        for (var i = 0; i < Stages.Length; i++)
            Stages[i].Object.SetActive(i == stage);
    }

    public bool TryGetFreeHandForTarget([NotNullWhen(true)] out RobotHandIK? hand, IEdible target) =>
        (hand = GetHands(_stage).NearestFree(target)) is not null;

    public void UpdateRobotHands() { }

    public void TakeFreeHand(IEdible target) { }

    public void ReleaseHand(IEdible target) { }

    /// <summary>
    /// No record is kept here, so the answer is the same for each target; a hand's own HasTarget
    /// tells whom it holds.
    /// </summary>
    public bool IsTargetTaken(IEdible target) => false;
}
