/*
 * Builds a pool of hidden rows, one for each quest in the config, and a notice for when there is
 * nothing to list. QuestScreen gets the rows and the notice, and fills and shows them later. No
 * row is tied to a quest here, and no rows are made after this, so the size of the config sets how
 * many can be listed.
 */
namespace Content;

/// <summary>The crew's quests that the player has accepted and not yet claimed, a row for each.</summary>
internal static class QuestListWindow
{
    public static UiScreen Build(QuestConfig quests)
    {
        // The quest itself is ignored, as only the count matters: 12 quests give 12 blank rows.
        // Copying into a list runs Row once per quest, so the scroll and the screen share the same
        // items; a lazy query would build new ones at each reading.
        List<QuestItem> rows = [.. quests.Quests.Select(_ => Row())];
        var empty = Kit.Column(
            Kit.Icon(Sprites.Named("quests"), 240),
            Kit.Text("No crew quests accepted", 52),
            Kit.Paragraph(
                    "Robots with a mark over their heads have quests to give. The panel at the top says what to do now.",
                    Kit.ContentWidth - 80,
                    100,
                    36
                )
                .Tinted(Palette.Slate)
        );
        var list = Kit.Scroll(Kit.Column(rows).Spaced(18).Padded(new Insets(0, 24))).Sized(Kit.ContentWidth, 900);
        // The list and the notice fill the same box, one over the other, and the notice is not
        // hidden here, so the screen must switch it by TextEmpty.
        return Kit.Window("QUESTS", Palette.Gold, Kit.Box("List", list, empty).Sized(Kit.ContentWidth, 900))
            .Hosting(EScreen.QuestsScreen, new QuestScreen { TextEmpty = empty.Object, Quests = rows });
    }

    /// <summary>
    /// Starts inactive, so a row that has no quest does not show as an empty well. The added
    /// component is what is returned, with the parts that are to be filled.
    /// </summary>
    private static QuestItem Row() =>
        Kit.Well(Kit.ContentWidth, 190)
            .Holding(
                Kit.Icon(null, 140).Pinned(Anchor.Left, 22).As(out var icon),
                Kit.Text("", 42).Within(480).Justified(Anchor.Left).Pinned(Anchor.TopLeft, 180, -20).As(out var title),
                Kit.Paragraph("", 480, 96, 34)
                    .Tinted(Palette.Slate)
                    .Justified(Anchor.TopLeft)
                    .Pinned(Anchor.TopLeft, 180, -78)
                    .As(out var description),
                Kit.Button("Find", Palette.Info, 180, 110).Pinned(Anchor.Right, -22).As(out var find)
            )
            .Named("Quest")
            .Inactive()
            .Object.Add(
                new QuestItem
                {
                    Icon = icon,
                    Title = title,
                    Description = description,
                    FindButton = find,
                }
            );
}
