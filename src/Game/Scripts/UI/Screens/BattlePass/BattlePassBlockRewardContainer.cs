/*
 * Shows one track's prizes in preset slots and reports a claim as an event that carries the track,
 * the level index and the prizes. SetDependencies, SetIndex and SetData supply what the click
 * handler sends, and can be called again when the row is reused for another level. The claim
 * button and claimed label are switched from outside; a click changes neither here.
 */
namespace Game.UI;

/// <summary>One track of one battle-pass level: its prizes, and the button that claims them once the level is reached.</summary>
public sealed class BattlePassBlockRewardContainer : Component
{
    [Inject]
    private readonly IconStorage _iconStorage = null!;

    private IReadOnlyList<BattlePassReward> _currentReward = [];
    private int _index;
    private bool _isPremium;
    private GameEvents? _gameEvents;

    /// <summary>The slots for currencies; a track holds at most this many.</summary>
    public required IReadOnlyList<RewardWrapper> CurrencyReward { get; init; }

    /// <summary>The one slot for a boost to the robot.</summary>
    public required RewardWrapper UpgradeReward { get; init; }
    public required Button ClaimButton { get; init; }
    public required SceneObject ClaimedLabel { get; init; }

    public void SetDependencies(GameEvents gameEvents, bool isPremium) =>
        (_gameEvents, _isPremium) = (gameEvents, isPremium);

    public void SetIndex(int index) => _index = index;

    public void SetData(IReadOnlyList<BattlePassReward> rewards)
    {
        // Slots are emptied first because the search for a free one goes by inactive containers,
        // and a reused row would still show its last level's prizes.
        foreach (var slot in CurrencyReward)
            slot.Hide();
        UpgradeReward.Hide();
        _currentReward = rewards;
        foreach (var reward in rewards)
        {
            switch (reward)
            {
                case BattlePassCurrencyRewardModel currency:
                    // Both cases share these two variables, as the sections of a switch have one
                    // scope.
                    var (icon, text) = _iconStorage.Describe(currency);
                    // Takes the first slot not yet showing, so currencies fill the slots in list
                    // order; one currency more than there are slots makes First throw.
                    CurrencyReward.First(slot => !slot.Container.ActiveSelf).Show(icon, text);
                    break;
                case BattlePassUpgradeRewardModel upgrade:
                    (icon, text) = _iconStorage.Describe(upgrade);
                    UpgradeReward.Show(icon, text);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(rewards), reward, "not a prize a block can show");
            }
        }
    }

    public void ShowHideClaimButton(bool show) => ClaimButton.Object.SetActive(show);

    public void ShowHideClaimedLabel(bool show) => ClaimedLabel.SetActive(show);

    /// <summary>
    /// Subscribed once, yet the fields are read at the click, so the event describes the level
    /// shown then. Before SetDependencies a click does nothing.
    /// </summary>
    protected override void OnCreate() =>
        ClaimButton
            .OnClick.Subscribe(() =>
                _gameEvents?.OnBattlePassRewardClaimed.Execute(new(_isPremium, _index, _currentReward))
            )
            .AddTo(this);
}
