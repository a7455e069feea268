/*
 * Looks up the nearest spawner on a repeating timer and keeps its transform, whose position is
 * read afresh at each use, so the arrow follows it between lookups.
 */
namespace Game.Tutorial;

/// <summary>The battle pass's compass: points at the nearest humans that are worth points.</summary>
public sealed class ArrowToBattlePassValue : WorldArrow
{
    [Inject]
    private readonly IHumanSpawnerBattlePassParamProvider _spawnerBattlePassProvider = null!;

    private Transform? _target;

    /// <summary>
    /// The spawner may have been destroyed since the last lookup; null then hides the arrow.
    /// </summary>
    public override Vector3? Target => IsEnabled && _target is { Object.IsDestroyed: false } ? _target.Position : null;

    private bool IsEnabled =>
        Profile.PromoOfferProfile.BionicPass
            is { IsActive.Value: true, IsBattlePassCompassActive.Value: true, IsExpired.Value: false };

    /// <summary>
    /// Prepend makes the first lookup at once instead of after the first interval.
    /// </summary>
    protected override void OnFirstFrame() =>
        Timers
            .Every(1)
            .Prepend(Unit.Default)
            .Where(_ => IsEnabled)
            .Subscribe(() => _target = _spawnerBattlePassProvider.GetNearestSpawner())
            .AddTo(this);
}
