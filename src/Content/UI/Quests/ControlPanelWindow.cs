/*
 * Builds a row for each stage in ControlPanel.Stages and, under them, the block with the repair's
 * progress and prices. StageRow gives a row three overlapping states and an installer that knows
 * its quest and the one before it. RepairBlock returns the component itself, which serves both as
 * the window's last item and as the screen's ControlPanelTarget. The order of the stages matters,
 * as each row takes its predecessor from it.
 */
namespace Content;

/// <summary>The five stolen pieces of the control panel, a row for each, over the block that sells its repair.</summary>
internal static class ControlPanelWindow
{
    private const float Width = Kit.ContentWidth;

    public static UiScreen Build(QuestConfig config)
    {
        var repair = RepairBlock();
        // Pairs each stage with the one before it. For index 1 that is the stage at 0; for index 0
        // the lookup at -1 gives the type's default instead of throwing, which marks the first row
        // as having no predecessor. Each stage must have an entry in config.Quests. The Select is
        // lazy: StageRow runs when the column reads the rows, so reading them a second time would
        // build a second set.
        var rows = ControlPanel.Stages.Select(
            (stage, index) =>
                StageRow(new(stage, ControlPanel.Stages.ElementAtOrDefault(index - 1)), config.Quests[stage])
        );
        return Kit.Window(
                "CONTROL PANEL",
                Kit.Balances(CcyType.Soft, CcyType.Gears, CcyType.PurpleFlash, CcyType.Hard),
                Kit.Column(rows).Spaced(14),
                repair
            )
            .With(new ControlPanelInstaller())
            .Hosting(EScreen.ControlPanel, new UIControlPanelScreen { ControlPanelTarget = repair });
    }

    private static Image StageRow(ControlPanelQuestSequence sequence, QuestData stage)
    {
        // The one state that is not built inactive, so a row looks like a running quest until its
        // state is set.
        var running = Kit.Layer(
            "Running",
            Note(stage.HudText),
            Kit.Text("", 36).Pinned(Anchor.TopLeft, 570, -18).As(out var progress),
            Kit.Button("CLAIM", Palette.Go, 210, 92).Pinned(Anchor.BottomRight, -16, 8).As(out var claim),
            Kit.Row(Kit.Icon(stage.RightItem, 46), Kit.Text("", 34).Tinted(Color.White).As(out var reward))
                .Spaced(6)
                .CenteredOn(Anchor.TopRight, -121, -30)
        );
        var finished = Ended("Finished", stage.CompleteText, Sprites.Check);
        var locked = Ended("Locked", "One thing at a time.", Sprites.Lock);
        // The three states lie on top of each other, with their notes pinned to the same spot, so
        // showing two at once would print one text over another. The icon and the title stand
        // outside them and stay whatever the state. The claim button's active sprite is read back
        // from the finished button, so it follows any change to the button's colour, while the
        // inactive one is drawn here.
        return Kit.Well(Width, 156)
            .Named($"{sequence.CurrentQuest}")
            .Holding(
                Kit.Icon(stage.LeftItem, 116).Pinned(Anchor.Left, 18),
                Kit.Text(stage.Title, 40).Within(400).Justified(Anchor.Left).Pinned(Anchor.TopLeft, 150, -16),
                running,
                finished,
                locked
            )
            .With(
                new ControlPanelQuestElementInstaller { Sequence = sequence, QuestReward = stage.RewardType },
                new UIControlPanelQuestElement
                {
                    Claim = claim,
                    ActiveButtonSprite = claim.Object.Get<Image>().Sprite!,
                    InactiveSprite = Plates.Key(Palette.Mist.Darker(0.15f), 31),
                    OpenQuestState = new(running),
                    CompleteQuestState = new(finished),
                    LockedQuestState = new(locked),
                    CurrentProgress = progress,
                    RewardSize = reward,
                }
            );

        // Finished and locked differ only in name, note and badge. The badge is centred 121 from
        // the right edge, the same distance as the reward in the running state, so that the column
        // keeps its line.
        static SceneObject Ended(string name, string note, Sprite badge) =>
            Kit.Layer(name, Note(note), Kit.Icon(badge, 90).CenteredOn(Anchor.Right, -121)).Inactive();

        // Shared by the three states, so that the text does not jump when a row goes from one to
        // the next.
        static Label Note(string text) =>
            Kit.Paragraph(text, 490, 80, 31)
                .Tinted(Palette.Slate)
                .Justified(Anchor.TopLeft)
                .Pinned(Anchor.TopLeft, 150, -68);
    }

    /// <summary>
    /// Builds the block and returns the component added to it, not the layout, so that the caller
    /// can both place it and hand it to the screen.
    /// </summary>
    private static UIControlPanelTargetElement RepairBlock()
    {
        // A new profile made only to read its costs. They are written into the labels once, at
        // build time; the labels also go to the element, along with the gem price, which gets no
        // number here.
        var prices = new ControlPanelProfile();
        var repair = Kit.Button(
            "REPAIR",
            Palette.Go,
            Width,
            140,
            Kit.Row(
                    Kit.Label("REPAIR", 52),
                    Kit.Amount(Sprites.Meat, out var meat, 42),
                    Kit.Amount(Sprites.Gear, out var gears, 42),
                    Kit.Amount(Sprites.Of(CcyType.PurpleFlash), out var flashes, 42)
                )
                .Spaced(30)
        );
        (meat.Text, gears.Text, flashes.Text) = (
            $"{prices.CostInMeat}",
            $"{prices.CostInGear}",
            $"{prices.CostInPurpleFlash}"
        );
        var skip = Kit.Button(
            "SKIP",
            Palette.Gem,
            600,
            140,
            Kit.Row(Kit.Label("FINISH NOW", 48), Kit.Amount(Sprites.Gem, out var gems)).Spaced(30)
        );
        // Turns the greying off for both buttons, so that it does not alter their look.
        repair.GreysOut = skip.GreysOut = false;
        return Kit.Column(
                Kit.Paragraph("", Width, 104, 38).As(out var description),
                Kit.Bar(760, 60, Palette.Info, out var fill).Holding(Kit.Label("", 38).As(out var count)),
                repair,
                skip
            )
            .Spaced(18)
            .Object.Add(
                new UIControlPanelTargetElement
                {
                    Slider = fill,
                    Description = description,
                    RepairButton = repair,
                    SkipRepairButton = skip,
                    ProgressText = count,
                    MeatCost = meat,
                    GearCost = gears,
                    PurpleFlashCost = flashes,
                    CrystalCost = gems,
                }
            );
    }
}
