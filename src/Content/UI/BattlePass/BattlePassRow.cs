/*
 * Builds one blank row of the level list and returns the view component that holds its changing
 * parts. Build makes the middle column with the progress line, then calls Block once for each
 * track, and Block calls Slot for each prize. No level or prize is set here: those labels start
 * empty and their icons null. BattlePassWindow hands Build to the list as a factory, so each call
 * has to give a fresh row that shares no parts with another.
 */
namespace Content;

/// <summary>
/// One level of the battle pass in its list: the free track on the left, the premium track on the right, and between
/// them the level on the line of progress.
/// </summary>
internal static class BattlePassRow
{
    /// <summary>A track shows at most this many currencies, and one boost.</summary>
    public const int CurrencySlots = 2;

    /// <summary>
    /// Two slots and the boost, each 112 wide with gaps of 10, take 3 × 112 + 2 × 10 = 356 of this
    /// and leave 14 on each side. BattlePassWindow centres its track titles on the blocks with a
    /// number of its own, 212, so a new width needs a new number there.
    /// </summary>
    private const float BlockWidth = 384;
    private const float BlockHeight = 220;
    private static readonly Color PremiumPaper = Color.Hex(0xfff1c4);

    public static BattlePassCellView Build()
    {
        // The upper half of the line runs from 4 above the row's top edge to 4 past its middle,
        // hence the extra 8. It so overlaps the lower half instead of just touching it.
        var line = Kit.Well(26, BattlePassContentScroller.RowHeight / 2 + 8, Palette.Ink, 13)
            .Holding(
                Kit.Box("Fill")
                    .Stretched(5)
                    .Add(
                        new Image
                        {
                            Sprite = Plates.Filling(8),
                            Color = Palette.Gem,
                            Fill = FillDirection.Down,
                        }
                    )
                    .As(out var fill)
            )
            .Pinned(Anchor.Top, 0, 4);
        // This half has no fill, so progress shows only in the upper one. The view gets it as a
        // whole object.
        var below = Kit.Well(26, BattlePassContentScroller.RowHeight / 2, Palette.Ink, 13).Pinned(Anchor.Bottom);
        var level = Kit.Label("", 58).Within(110).Pinned(Anchor.Center, 0, 4);
        var points = Kit.Label("", 30).Within(92);
        var centre = Kit.Box(
                "Level",
                line,
                below,
                Kit.Icon(Sprites.Disc, 132).Tinted(Palette.Ink).Pinned(Anchor.Center, 0, 18),
                Kit.Icon(Sprites.Disc, 118).Tinted(Palette.Gem).Pinned(Anchor.Center, 0, 18).Holding(level),
                Kit.Pill(148, 50)
                    .Pinned(Anchor.Center, 0, -66)
                    .Holding(Kit.Row(Kit.Icon(Sprites.PassPoint, 40), points).Spaced(6).Pinned(Anchor.Center))
            )
            .Sized(160, BattlePassContentScroller.RowHeight)
            .Pinned(Anchor.Center);
        var free = Block("Free", Palette.Paper, Palette.Go);
        var premium = Block("Premium", PremiumPaper, Palette.Gold);
        // The prizes stay readable under the lock: they are what the premium pass sells. The lock takes the claim
        // button's place, below the amounts.
        var locked = Kit.Well(BlockWidth, BlockHeight, Palette.Ink with { A = 0.22f }, 36)
            .Holding(
                Kit.Icon(Sprites.Disc, 76).Tinted(Palette.Ink).CenteredOn(Anchor.Bottom, 0, 46),
                Kit.Icon(Sprites.Lock, 52).CenteredOn(Anchor.Bottom, 0, 48)
            )
            .Named("Premium Lock");
        // The lock is added after Block has filled the card, so that it lies over the prizes and
        // the button; stretched, it follows the card's size.
        premium.Holding(locked.Stretched());
        return Kit.Box("Level Row", free.Pinned(Anchor.Left, 20), centre, premium.Pinned(Anchor.Right, -20))
            .Sized(0, BattlePassContentScroller.RowHeight)
            .Add(
                new BattlePassCellView
                {
                    PremiumLock = locked.Object,
                    LevelText = level,
                    ExperienceText = points,
                    FreeRewardsContainer = free,
                    PremiumRewardsContainer = premium,
                    CentralLine = fill,
                    BottomLines = below.Object,
                }
            );
    }

    private static BattlePassBlockRewardContainer Block(string track, Color paper, Color claim)
    {
        var slots = Enumerable.Range(0, CurrencySlots).Select(_ => Slot()).ToList();
        var boost = Slot(Palette.Gem with { A = 0.22f });
        // The button and the claimed mark share the bottom of the card and would overlap if both
        // were shown, so the container gets both to choose between.
        var button = Kit.Button("CLAIM", claim, 220, 76).Named($"Claim{track}").Pinned(Anchor.Bottom, 0, 12);
        var claimed = Kit.Row(Kit.Icon(Sprites.Check, 52), Kit.Text("CLAIMED", 34).Tinted(Palette.Slate))
            .Spaced(8)
            .Named("Claimed")
            .Pinned(Anchor.Bottom, 0, 24);
        var prizes = Kit.Row([.. slots.Select(slot => slot.Container), boost.Container])
            .Spaced(10)
            .Pinned(Anchor.Top, 0, -14);
        return Kit.Card(BlockWidth, BlockHeight, paper)
            .Holding(prizes, button, claimed)
            .Named(track)
            .Object.Add(
                new BattlePassBlockRewardContainer
                {
                    CurrencyReward = slots,
                    UpgradeReward = boost,
                    ClaimButton = button,
                    ClaimedLabel = claimed.Object,
                }
            );
    }

    private static RewardWrapper Slot(Color? color = null)
    {
        // The alpha of 0.1 applies only to the default ink, since "with" binds tighter than "??".
        // A colour passed in, as for the boost, keeps its own alpha of 0.22.
        var slot = Kit.Well(112, 120, color ?? Palette.Ink with { A = 0.1f }, 22);
        var icon = Kit.Icon(null, 70).Pinned(Anchor.Top, 0, -6);
        var count = Kit.Label("", 32).Within(104).Pinned(Anchor.Bottom, 0, 4);
        slot.Holding(icon, count);
        return new RewardWrapper(slot.Object, icon, count);
    }
}
