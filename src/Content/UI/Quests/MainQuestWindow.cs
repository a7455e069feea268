/*
 * Shows how much of the robot has been found, as a grid of eight tiles over a progress bar. Build
 * starts with an empty list, and Tile adds an entry to it for each part while the grid's tiles are
 * being made. The screen receives that same list and can so switch each tile between its two
 * looks.
 */
namespace Content;

/// <summary>The big robot's eight parts, as silhouettes until they are found.</summary>
internal static class MainQuestWindow
{
    /// <summary>
    /// The order is a rule: a name's position plus one is cast to EQuestPart, so "Head" is 1 and
    /// "Thruster" is 8. The name in lower case also picks the sprite, as "Head" does "part-head",
    /// so renaming a part needs a sprite to match.
    /// </summary>
    private static readonly string[] PartNames = ["Head", "Antenna", "Core", "Eye", "Claw", "Leg", "Tank", "Thruster"];

    public static UiScreen Build(QuestData quest)
    {
        var parts = new List<UiQuestPartData>();
        return Kit.Window(
                quest.Title,
                Palette.Gem,
                Kit.Row(Kit.Icon(Sprites.Named("robot-wrecked"), 250), Kit.Paragraph(quest.MainText, 600, 250, 40)),
                Kit.Grid(4, PartNames.Select((name, index) => Tile(name, (EQuestPart)(index + 1), parts))),
                Kit.Bar(760, 64, Palette.Gem, out var fill).Holding(Kit.Label("", 40).As(out var count))
            )
            .Hosting(
                EScreen.MainQuest,
                new UiMainQuestScreen
                {
                    Parts = parts,
                    Progress = count,
                    ProgressFiller = fill,
                }
            );
    }

    /// <summary>
    /// Returns the tile and, as a side effect, records the part with both its looks in the list.
    /// </summary>
    private static Image Tile(string name, EQuestPart part, List<UiQuestPartData> parts)
    {
        var sprite = Sprites.Named($"part-{name.ToLowerInvariant()}");
        // The same picture serves both looks, here in faint black as a silhouette. Neither look is
        // hidden at this point; the choice is left to the holder of the recorded entry.
        var locked = Look("Locked", Kit.Icon(sprite, 140).Tinted(Color.Black with { A = 0.2f }), Sprites.Lock);
        var found = Look("Found", Kit.Icon(sprite, 140), Sprites.Check);
        parts.Add(new(part, locked, found));
        return Kit.Well(202, 236).Holding(locked, found, Kit.Text(name, 34).Pinned(Anchor.Bottom, 0, 14));

        static SceneObject Look(string name, Image picture, Sprite badge) =>
            Kit.Layer(name, picture.Pinned(Anchor.Top, 0, -26), Kit.Icon(badge, 56).Pinned(Anchor.TopRight, -6, -6));
    }
}
