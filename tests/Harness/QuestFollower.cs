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

    private Func<bool> _isDone = () => false;
    private (int Step, Vector3 Place)? _sighted;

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
                        + $"within reach are: {string.Join(", ", Pointing.Reachable().Select(control => control.Object))}."
                );
            BeforeEachMove?.Invoke();
            if (!AnswerInterruption())
                move();
        }
    }

    /// <summary>One spell of hunting these kinds, or any that is no match for the robot; or of unloading, if the hold is full.</summary>
    public void Hunt(params IReadOnlyList<EHuman> kinds)
    {
        var (robot, room) = (game.Robot, game.Get<IGcUpgrade>().GetTrunkSize());
        var isFull = game.Profile.MeatUnloadBuildingEnabledABTesting.Value && robot.Resource.CurrentValue >= room;
        using (robot.OnNotEnoughCap.Subscribe(() => isFull = true))
            Drive(game.Prey(human => kinds.Count == 0 ? IsEasy(human) : kinds.Contains(human.GetHumanType())), () =>
                isFull
            );
        if (!isFull)
            return;
        // The home arrow leads to the unload building, and hides near it: the robot keeps on to where it last led.
        var pad = Scenes.FindAll<BuildingBase>().First(building => building.Type == EBuilding.Sell).Zone.Transform;
        var home = HomeArrow();
        Drive(() => home = HomeArrow() ?? home ?? pad.Position, () => robot.Resource.CurrentValue == 0, seconds: 60);
    }

    /// <summary>Heads for a building, and presses its button on arrival. True once that is done.</summary>
    public bool Enter(BuildingBase building)
    {
        Drive(() => building.Zone.Transform.Position, () => building.Zone.IsHeroInside.Value, seconds: 30);
        if (!building.Zone.IsHeroInside.Value || IsInterrupted())
            return false;
        if (game.TryTap("Enter"))
        {
            game.Run(0.3f);
            return true;
        }
        // The button comes with the next entry.
        var outside = building.Zone.Transform.Position + 8 * Vector3.Back;
        Drive(() => outside, () => !building.Zone.IsHeroInside.Value);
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
        var panel = (ControlPanelQuestBuilding)QuestNpcBase.Of(EQuest.Quest_ControlPanel)!;
        var stage = ControlPanel.Stages.FirstOrDefault(stage => !Quests.IsClosed(stage));
        var repair = game.Profile.ControlPanelProfile;
        if (Quests.StateOf(EQuest.Quest_ControlPanel) == EQuestState.None && Enter(panel))
            game.TryTap("ControlPanel/Close");
        else if (stage != EQuest.None && Quests.StateOf(stage) == EQuestState.Opened)
            // Only the open stage's thief is about.
            HuntAndSpend([.. panel.QuestSpawnObjects.Select(spawner => spawner.HumansType)]);
        else if (stage != EQuest.None && Quests.StateOf(stage) == EQuestState.Completed && Enter(panel))
            game.TryTap($"{stage}/CLAIM");
        else if (stage == EQuest.None && !repair.IsRepairStarted.Value && CanAffordRepair() && Enter(panel))
            _ = game.TryTap("REPAIR") && game.TryTap("ControlPanel/Close");
        else if (stage == EQuest.None)
            Hunt(Carriers(WhatTheRepairLacks())); // saving up
        else
            HuntAndSpend();

        bool CanAffordRepair() => WhatTheRepairLacks() is null;

        Func<EdibleParams, int>? WhatTheRepairLacks() =>
            game.Profile.PurpleFlash.Value < repair.CostInPurpleFlash ? carried => carried.PurpleFlash
            : game.Profile.GearsCurrency.Value < repair.CostInGear ? carried => carried.Gears
            : game.Meat < repair.CostInMeat ? carried => carried.Soft
            : null;
    }

    /// <summary>The kinds of human on this island that carry some of a currency, or any kind for none.</summary>
    private EHuman[] Carriers(Func<EdibleParams, int>? currency) =>
        currency is null
            ? []
            :
            [
                .. game.Get<HumansConfig>()
                    .HumanTypes.Where(kind => currency(kind.Value.Params) > 0)
                    .Select(kind => kind.Key)
                    .Where(kind => Scenes.FindAll<HumanSpawnObject>().Any(spawner => spawner.HumansType == kind)),
            ];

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
        {
            HuntAndSpend();
            return;
        }
        var robot = game.Robot.Transform;
        // Another building's button may come up on the way.
        Drive(() => place, () => Distance(place) < 1.2f || Distance(place) < Near && game.CanTap("Enter"), seconds: 30);
        if (IsInterrupted())
            return;
        if (Distance(place) < Near && game.TryTap("Enter"))
        {
            game.Run(0.3f);
            return;
        }
        if (Distance(place) > 1.2f)
            return;
        // Either the look was off, or the button comes with the next entry.
        _sighted = null;
        var outside = place + 8 * Vector3.Back;
        Drive(() => outside, () => Distance(outside) < 1.2f);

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
        var look = Camera.Main!.Transform;
        var height = game.Robot.Transform.Position.Y;
        var ahead = look.Forward;
        Vector3? shown = ahead.Y < -0.05f ? look.Position + (height - look.Position.Y) / ahead.Y * ahead : null;
        if (!game.TryTap("CONTINUE"))
            return null;
        game.Run(1.2f);
        _sighted = shown is { } point ? (step, point) : null;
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
        else if (Enter(Scenes.FindAll<BuildingBase>().First(building => building.Type == EBuilding.Farm)))
            game.ImproveFarm();
    }

    private bool IsEasy(IEdible human) =>
        game.Get<HumansConfig>().GetConfig(human.GetHumanType()) is { Behavior: not EHumanBehavior.Attacker }
        && Content.Islands.Places.Haunts.FirstOrDefault(haunt => haunt.Kind == human.GetHumanType())?.Level is var level
        && !(level > game.Profile.HeroLevel.Value);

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
        if (WaysOn.Any(game.TryTap))
            return true;
        if (Panel.Mask.PointedAt is { } control)
            game.TapAt(control.ScreenRect.Center);
        else
            _ = game.TryTap("ACCEPT") || game.TryTap("Quest Dialog/CLAIM") || game.TryTap("Close");
        return true;
    }
}
