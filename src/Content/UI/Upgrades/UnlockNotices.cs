/*
 * Builds two notices and hosts each under its own screen. The farm's is a prize whose collect
 * button and rays go to its component; the robot's is a card in a corner with no control to hand
 * over.
 */
namespace Content;

/// <summary>The two screens that announce something new to spend meat on.</summary>
internal static class UnlockNotices
{
    public static UiScreen FarmLevel() =>
        Kit.Prize("A BIGGER FARM!", Sprites.Named("building-farm"), "+1 farm level", out var prize)
            .Hosting(
                EScreen.FarmReward,
                new UIQuestFarmUnlockedScreen { CollectButton = prize.Collect, RayEffect = prize.Rays }
            );

    public static UiScreen RobotUpgrades() =>
        Kit.Overlay(
                Kit.Card(520, 150)
                    .Holding(Kit.Text("Upgrades unlocked!", 46).Filling(24))
                    .Pinned(Anchor.BottomRight, -Hud.Margin, 480)
            )
            .Hosting(EScreen.TutorialUpgradesUnlock, new TutorialUpgradesUnlockedScreen());
}
