namespace Content;

/// <summary>The two screens that announce something new to spend meat on.</summary>
internal static class UnlockNotices
{
    public static UiScreen FarmLevel()
    {
        var rays = Kit.Icon(Sprites.Rays, 1100).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 120);
        var collect = Kit.Button("COLLECT", Palette.Go, 480, 150).Pinned(Anchor.Center, 0, -480);
        return Kit.Spotlight(
                rays,
                Kit.Label("A BIGGER FARM!", 92).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, 560),
                Kit.Icon(Sprites.Named("building-farm"), 420).Pinned(Anchor.Center, 0, 140),
                Kit.Label("+1 farm level", 76).Pinned(Anchor.Center, 0, -220),
                collect
            )
            // The chain of rewards closes only its first screen, so this one sees itself out.
            .Hosting(
                EScreen.FarmReward,
                new UIQuestFarmUnlockedScreen
                {
                    CollectButton = collect,
                    CloseButton = [collect],
                    RayEffect = new RayEffect(rays.Transform, 16),
                }
            );
    }

    public static UiScreen RobotUpgrades() =>
        Kit.Overlay(
                Kit.Card(520, 150)
                    .Holding(Kit.Text("Upgrades unlocked!", 46).Filling(24))
                    .Pinned(Anchor.BottomRight, -Hud.Margin, 480)
            )
            .Hosting(EScreen.TutorialUpgradesUnlock, new TutorialUpgradesUnlockedScreen());
}
