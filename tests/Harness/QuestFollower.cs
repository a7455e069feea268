using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>A player who does whatever the quest-line panel says next, by the pointer alone, and never pays or watches an ad.</summary>
public sealed class QuestFollower(Headless game)
{
    /// <summary>The longest that the player keeps at one thing without looking up.</summary>
    private const float AttentionSeconds = 5;

    /// <summary>How near to where a giver was shown its button is taken to be the giver's.</summary>
    private const float Near = 6;

    private static readonly string[] WaysOn = ["CONTINUE", "QuestReward/COLLECT", "FarmReward/COLLECT", "REBOOT"];

    /// <summary>How near the robot keeps to a human that it is draining.</summary>
    private const float CloseEnough = 3.5f;

    /// <summary>How long the player goes after one human before leaving it be.</summary>
    private const float GiveUpSeconds = 30;

    private readonly Sight _sight = new();
    private readonly Dictionary<EQuest, Vector3> _givers = [];
    private Func<bool> _isDone = () => false;
    private (int Step, Vector3 Place)? _sighted;
    private readonly Dictionary<IEdible, double> _givenUp = [];
    private (IEdible Human, double Since)? _quarry;
    private Vector3? _wanderTo;
    private bool _isLost;

    /// <summary>Runs before every move, for screenshots and timings.</summary>
    public Action? BeforeEachMove { get; init; }

    /// <summary>What the player does between hunts while saving up for nothing in particular.</summary>
    public Action<Headless> Spend { get; init; } = game => game.BuyCheapestUpgrades();

    private QuestlineScreen Panel => game.Get<QuestlineScreen>();
    private IUiQuestStart Dialog => game.Get<IUiQuestStart>();
    private IGcQuests Quests => game.Get<IGcQuests>();

    /// <summary>Follows the quest line until the condition holds. Past its end, hunts and spends.</summary>
    public void Until(
        Func<bool> isDone,
        float withinSeconds,
        [CallerArgumentExpression(nameof(isDone))] string what = ""
    ) => Play(FollowPanel, isDone, withinSeconds, what);

    /// <summary>Makes one's own moves until the condition holds, dealing with whatever pops up in between.</summary>
    public void Play(
        Action move,
        Func<bool> isDone,
        float withinSeconds,
        [CallerArgumentExpression(nameof(isDone))] string what = ""
    )
    {
        _isDone = isDone;
        for (var end = Time.Elapsed + withinSeconds; !isDone(); game.Step())
        {
            if (Time.Elapsed > end)
                throw new TimeoutException(
                    $"Still not so after {withinSeconds} s: {what}. The panel says \"{Panel.Description.Text}\" "
                        + $"{Panel.ProgressText.Text}, the robot is at {game.Robot.Transform.Position}, the arrows "
                        + $"say {string.Join(", ", Arrows().Select(arrow => $"{arrow.Name} {arrow.Metres} m"))}, the "
                        + $"stick {(game.Get<Joystick>().Object.ActiveInHierarchy ? "shows" : "is hidden")}, and "
                        + $"within reach are: {string.Join(", ", Pointing.Reachable().Select(control => control.Object))}. "
                        + $"It was after {_quarry?.Human.GetHumanType().ToString() ?? "nobody"}, and looking round "
                        + $"towards {_wanderTo?.ToString() ?? "nowhere"}."
                );
            BeforeEachMove?.Invoke();
            _sight.Look(game.Robot.Transform.Position);
            if (!AnswerInterruption())
                move();
        }
    }

    /// <summary>
    /// One spell of hunting these kinds, or any that no label has called too hard; or of unloading, if the hold is
    /// full. With none in sight, it goes where one was seen last, asks the panel's Find, or looks round.
    /// </summary>
    public void Hunt(params IReadOnlyList<EHuman> kinds) =>
        Hunt(kinds.Count == 0 ? Quarry(kind => !_sight.IsTooHard(kind), orElse: _ => true) : Quarry(kinds.Contains));

    /// <summary>The same, going for these kinds first, and for any other in sight while none of them is.</summary>
    public void HuntPreferring(IReadOnlyList<EHuman> kinds) =>
        Hunt(Quarry(kind => kinds.Contains(kind) || kinds.Count == 0 && !_sight.IsTooHard(kind), orElse: _ => true));

    private void Hunt(Func<Vector3?> quarry)
    {
        var (robot, room) = (game.Robot, game.Get<IGcUpgrade>().GetTrunkSize());
        var isFull = game.Profile.MeatUnloadBuildingEnabledABTesting.Value && robot.Resource.CurrentValue >= room;
        using (robot.OnNotEnoughCap.Subscribe(() => isFull = true))
            Drive(quarry, () => isFull || _isLost);
        if (_isLost)
        {
            _isLost = false;
            if (!IsInterrupted())
                _ = Sighting();
            return;
        }
        if (!isFull)
            return;
        // The home arrow leads to the unload building, and hides near it: the robot keeps on to where it last led.
        var home = HomeArrow();
        Drive(
            () => home = HomeArrow() ?? home ?? _sight.PlaceOf("Unload"),
            () => robot.Resource.CurrentValue == 0,
            seconds: 60
        );
    }

    /// <summary>
    /// A goal for driving: the nearest wanted human on the screen. With none in sight, where one was seen last; then
    /// on a step that Find helps with, nothing, and the player is lost until Find has been asked; else a look round.
    /// </summary>
    /// <param name="orElse">Those that will do when none of the wanted is in sight.</param>
    private Func<Vector3?> Quarry(Func<EHuman, bool> isWanted, Func<EHuman, bool>? orElse = null)
    {
        var robot = game.Robot.Transform;
        return () =>
        {
            var from = robot.Position;
            _sight.Look(from);
            // One that will not come off in half a minute is left be for a minute, as a player would.
            if (_quarry is { Human: var chased, Since: var since } && Time.Elapsed - since > GiveUpSeconds)
                _givenUp[chased] = Time.Elapsed + GiveUpSeconds;
            var quarry = _quarry?.Human;
            if (quarry is null || !IsStillAfter(quarry))
            {
                quarry = _sight.HumansInSight(IsWanted, from).FirstOrDefault()
                    ?? (orElse is null ? null : _sight.HumansInSight(Will(orElse), from).FirstOrDefault());
                _quarry = quarry is null ? null : (quarry, Time.Elapsed);
            }
            if (quarry is not null)
            {
                _wanderTo = null;
                return Distance(quarry.Transform.Position) > CloseEnough ? quarry.Transform.Position : null;
            }
            while (_sight.NearestSeen(isWanted, from) is var (kind, place))
            {
                if (Distance(place) > Sight.Reached && Sight.CanDrive(from, place))
                    return place;
                _sight.Forget(kind);
            }
            if (_sighted is { Place: var shown } && Distance(shown) <= Sight.Reached)
                _sighted = null;
            if (IsFindStep && !(_sighted?.Step == game.Profile.QuestlineIndex.Value))
            {
                _isLost = true;
                return null;
            }
            if (IsFindStep && _sighted is { Place: var haunt } && Sight.CanDrive(from, haunt))
                return haunt;
            if (_wanderTo is not { } wander || Distance(wander) <= Sight.Reached)
                _wanderTo = _sight.Wander(from);
            return _wanderTo;

            bool IsWanted(IEdible human) => Will(isWanted)(human);

            Func<IEdible, bool> Will(Func<EHuman, bool> kinds) =>
                human => kinds(human.GetHumanType()) && !(_givenUp.GetValueOrDefault(human) > Time.Elapsed);

            bool IsStillAfter(IEdible human) =>
                Will(orElse ?? isWanted)(human)
                && human.Transform.Object.ActiveInHierarchy
                && !human.IsCaught.Value
                && (Sight.InSight(human.Transform.Position) || human.IsUnderAttack.CurrentValue)
                && Sight.CanDrive(from, human.Transform.Position);
        };

        float Distance(Vector3 point) => (point - robot.Position).xz().Length();
    }

    /// <summary>Whether the panel's Find shows where to hunt: on a step of catching, or of earning experience.</summary>
    private bool IsFindStep => game.Get<QuestlinePosition>().Current is EatHumanActionData or EarnXPActionData;

    /// <summary>Heads for the building whose name was seen over it, and presses its button on arrival.</summary>
    /// <returns>True once the button is pressed. Until the name has been seen, a look round.</returns>
    public bool Enter(string building)
    {
        // A name is written over the building's own pad, and a giver may stand beside it.
        if (_sight.PlaceOf(building) is { } place)
            return Visit(place, near: 2.5f) == true;
        var robot = game.Robot.Transform;
        Drive(
            () =>
            {
                _sight.Look(robot.Position);
                if (_wanderTo is not { } wander || (wander - robot.Position).xz().Length() <= Sight.Reached)
                    _wanderTo = _sight.Wander(robot.Position);
                return _wanderTo;
            },
            () => _sight.PlaceOf(building) is not null
        );
        return false;
    }

    private void FollowPanel()
    {
        if (Panel.IsChanging)
            return;
        switch (game.Get<QuestlinePosition>().Current)
        {
            case not EatHumanActionData when game.Profile.Tutorial.IsTutorial.Value:
                Hunt(EHuman.HumanTutorial);
                break;
            case EatHumanActionData eat:
                Hunt(eat.TargetHuman);
                break;
            case QuestActionData { TargetQuestState: EQuestState.Completed } claim
                when QuestNpcBase.Of(claim.TargetQuest) is { } giver
                    && Quests.StateOf(giver.Quest) == EQuestState.Opened:
                WorkOn(giver);
                break;
            case QuestActionData:
                VisitGiver();
                break;
            case UpgradeActionData buy when game.Get<IGcUpgrade>().IsEnoughMoneyForUpgrade(buy.TargetUpgrade):
                game.TryBuy(buy.TargetUpgrade);
                break;
            case UpgradeActionData:
                Hunt();
                break;
            default:
                HuntAndSpend();
                break;
        }
    }

    /// <summary>
    /// One move towards the control panel's repair: opens its quest, hunts the thief of the open stage, claims a
    /// caught one, and buys the repair once the wallet allows. Between these it hunts and spends.
    /// </summary>
    public void WorkOnControlPanel()
    {
        var stage = ControlPanel.Stages.FirstOrDefault(stage => !Quests.IsClosed(stage));
        var repair = game.Profile.ControlPanelProfile;
        if (Quests.StateOf(EQuest.Quest_ControlPanel) == EQuestState.None && EnterPanel())
            game.TryTap("ControlPanel/Close");
        else if (stage != EQuest.None && Quests.StateOf(stage) == EQuestState.Opened)
            // Only the open stage's thief is about, and its label says it is the panel's.
            HuntAndSpend(ControlPanel.Thieves);
        else if (stage != EQuest.None && Quests.StateOf(stage) == EQuestState.Completed && EnterPanel())
            game.TryTap($"{stage}/CLAIM");
        else if (stage == EQuest.None && !repair.IsRepairStarted.Value && CanAffordRepair() && EnterPanel())
            _ = game.TryTap("REPAIR") && game.TryTap("ControlPanel/Close");
        else if (stage == EQuest.None)
            HuntPreferring(Carriers(WhatTheRepairLacks())); // saving up, and finding out who carries what
        else
            HuntAndSpend();

        bool CanAffordRepair() => WhatTheRepairLacks() is null;

        // Where Find showed it on the quest line's step that asked for it.
        bool EnterPanel() => _givers.TryGetValue(EQuest.Quest_ControlPanel, out var panel) && Visit(panel) == true;

        string? WhatTheRepairLacks() =>
            game.Profile.PurpleFlash.Value < repair.CostInPurpleFlash ? nameof(UiHumanView.PurpleFlash)
            : game.Profile.GearsCurrency.Value < repair.CostInGear ? nameof(UiHumanView.Gears)
            : game.Meat < repair.CostInMeat ? nameof(UiHumanView.Soft)
            : null;
    }

    /// <summary>The kinds whose labels have been seen to offer a currency, or any kind for none.</summary>
    private EHuman[] Carriers(string? currency) =>
        currency is null ? [] : [.. Enum.GetValues<EHuman>().Where(kind => _sight.Carries(kind, currency))];

    /// <summary>One spell of hunting, then a round of shopping.</summary>
    public void HuntAndSpend(params IReadOnlyList<EHuman> kinds)
    {
        Hunt(kinds);
        if (!IsInterrupted())
            Spend(game);
    }

    /// <summary>Heads where the screen showed the panel's giver, and presses its button on arrival.</summary>
    private void VisitGiver()
    {
        if (Sighting() is not { } place)
            HuntAndSpend();
        else if (Visit(place) == false)
            // Either the look was off, or the button comes with the next entry.
            _sighted = null;
    }

    /// <summary>Heads for a place where something was shown, and presses the button that comes up near it.</summary>
    /// <returns>
    /// True once the button is pressed; false when the robot got there and found none, and has backed off for another
    /// try; nothing while it is still on its way.
    /// </returns>
    /// <param name="near">How near the place a button is taken to be its own.</param>
    private bool? Visit(Vector3 place, float near = Near)
    {
        var robot = game.Robot.Transform;
        // Another building's button may come up on the way.
        Drive(() => place, () => Distance(place) < 1.2f || Distance(place) < near && game.CanTap("Enter"), seconds: 30);
        if (IsInterrupted())
            return null;
        if (Distance(place) < near && game.TryTap("Enter"))
        {
            game.Run(0.3f);
            return true;
        }
        if (Distance(place) > 1.2f)
            return null;
        var outside = place + 8 * Vector3.Back;
        Drive(() => outside, () => Distance(outside) < 1.2f);
        return false;

        float Distance(Vector3 point) => (point - robot.Position).xz().Length();
    }

    /// <summary>Where the panel's Find last showed this step's goal, looking again for a new step.</summary>
    private Vector3? Sighting()
    {
        var step = game.Profile.QuestlineIndex.Value;
        if (_sighted is { Step: var seen, Place: var place } && seen == step)
            return place;
        if (Pointing.ReachablePoint(Panel.FindButton) is not { } find)
            return null;
        game.TapAt(find);
        game.Run(1.5f);
        var shown = Sight.LookPoint(game.Robot.Transform.Position.Y);
        _sight.Look(game.Robot.Transform.Position);
        if (!game.TryTap("CONTINUE"))
            return null;
        game.Run(1.2f);
        _sighted = shown is { } point ? (step, point) : null;
        if (shown is { } giver && game.Get<QuestlinePosition>().Current is QuestActionData { TargetQuest: var quest })
            _givers[quest] = giver;
        return shown;
    }

    /// <summary>Where the home arrow points, as far off as it says, if it is showing.</summary>
    private Vector3? HomeArrow()
    {
        var robot = game.Robot.Transform.Position;
        return Arrows().FirstOrDefault(arrow => arrow.Name == "Home Arrow") is { Name: not null } home
            ? robot + home.Metres * (home.Label - robot).x0z().Normalized
            : null;
    }

    /// <summary>The arrows around the robot that are showing: by name, the distance written in each, and where its label floats.</summary>
    private static IEnumerable<(string Name, int Metres, Vector3 Label)> Arrows() =>
        Pointing
            .Showing<Label>()
            .Select(label => (Arrow: label.Object.FindInParents<WorldArrow>(), label))
            .Where(shown => shown.Arrow is not null && shown.label.Text.EndsWith(" m", StringComparison.Ordinal))
            .Select(shown =>
                (
                    shown.Arrow!.Object.Name,
                    int.TryParse(shown.label.Text[..^2], out var metres) ? metres : -1,
                    shown.label.Object.FindInParents<Canvas>()!.Transform.Position
                )
            );

    private void WorkOn(QuestNpcBase giver)
    {
        if (giver is HuntingQuestNpc hunter)
            Hunt([.. hunter.HumanSpawnObjects.Select(spawner => spawner.HumansType)]);
        else if (!game.CanImproveFarm)
            Hunt();
        else if (Enter("Meat Farm"))
            game.ImproveFarm();
    }

    private void Drive(Func<Vector3?> goal, Func<bool> until, float seconds = AttentionSeconds)
    {
        var (index, panel, navigator) = (game.Profile.QuestlineIndex, Panel, game.Get<IUiNavigator>());
        var step = index.Value;
        game.TryDrive(
            goal,
            () => until() || _isDone() || index.Value != step || panel.Mask.IsShown || navigator.IsAnyScreenOpened(),
            seconds
        );
    }

    private bool IsInterrupted() => Panel.Mask.IsShown || Dialog.IsOpen || game.Get<IUiNavigator>().IsAnyScreenOpened();

    /// <summary>Goes on from a popup, follows the tutorial's hand, answers a giver, or closes whatever else is open.</summary>
    private bool AnswerInterruption()
    {
        if (!IsInterrupted())
            return false;
        game.Run(0.3f);
        BeforeEachMove?.Invoke();
        // A popup that shows something on the island lets the player see it too.
        _sight.Look(game.Robot.Transform.Position);
        if (WaysOn.Any(game.TryTap))
            return true;
        if (Panel.Mask.PointedAt is { } control)
        {
            // As a player does, it looks at what the hand points at before clicking it.
            var point = control.ScreenRect.Center;
            game.RunUntil(() => HitTest.ControlAt(point) is not { IsSettling: true });
            game.TapAt(point);
        }
        else
            _ = game.TryTap("ACCEPT") || game.TryTap("Quest Dialog/CLAIM") || game.TryTap("Close");
        return true;
    }
}
