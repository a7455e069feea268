/*
 * Assembles the workshop window: a header of balances with the robot's quest beside them, then a
 * card for each of six upgrades. The quest row is made first, because its two found parts come out
 * of Part and must reach UiUpgradeScreen along with the row itself.
 */
namespace Content;

/// <summary>The workshop's window, where the robot's own upgrades are bought.</summary>
internal static class UpgradeWindow
{
    public static UiScreen Build(IconStorage icons)
    {
        var mainQuest = Kit.Row(
                Kit.Icon(Sprites.Robot, 84),
                Part("part-core", out var first),
                Part("part-antenna", out var second)
            )
            .Spaced(6);
        // The cards appear in the order listed, and each upgrade needs a case in UpgradeBlurbs.Of.
        return Kit.Window(
                "UPGRADES",
                Palette.Go,
                Kit.Column(
                        Kit.Row(Kit.Balance(CcyType.Soft), Kit.Balance(CcyType.Gears, 200), mainQuest),
                        Kit.Balances(CcyType.PurpleFlash, CcyType.LightBlueFlash, CcyType.RedFlash, CcyType.WhiteFlash)
                    )
                    .Spaced(0),
                UpgradeRow.List(
                    icons,
                    EUpgrade.AttackSpeed,
                    EUpgrade.TentaclesCount,
                    EUpgrade.RobotSpeed,
                    EUpgrade.AttackRadius,
                    EUpgrade.Laser,
                    EUpgrade.TrunkSize
                )
            )
            .Hosting(
                EScreen.Upgrade,
                new UiUpgradeScreen
                {
                    MainQuest = mainQuest.Object,
                    UnlockedFirstPart = first,
                    UnlockedSecondPart = second,
                }
            );
    }

    /// <summary>A part of the big robot: a silhouette until it is found.</summary>
    private static Image Part(string sprite, out SceneObject found)
    {
        // The full-colour icon is handed out so that the screen can show or hide it apart from its
        // silhouette.
        found = Kit.Icon(Sprites.Named(sprite), 68).Object;
        // The silhouette is the same sprite at the same size, tinted black at 0.22 opacity. As it
        // holds the found icon, the two stay aligned, and hiding the found one leaves the shape
        // behind.
        return Kit.Icon(Sprites.Named(sprite), 68).Tinted(Color.Black with { A = 0.22f }).Holding(found);
    }
}
