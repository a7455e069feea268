namespace Content;

/// <summary>The level star with the experience and health bars beside it.</summary>
internal static class HeroStatus
{
    public static SceneObject Build(Image damageOverlay, ISceneNode effects)
    {
        var levelUp = LevelUpBanner().Under(effects);
        return Kit.Box(
                "Hero Status",
                Gauge(Palette.Info, out var progress, out var experience).Pinned(Anchor.TopRight, 0, -10),
                Gauge(Palette.Go, out var health, out var hp).Pinned(Anchor.TopRight, 0, -60),
                Kit.Icon(Sprites.Experience, 124)
                    .Pinned(Anchor.Left, -8, 4)
                    .Holding(Kit.Label("1", 50).Within(70).Pinned(Anchor.Center, 0, -5).As(out var level))
            )
            .Sized(350, 116)
            .With(
                new HudHeroLevelView
                {
                    Level = level,
                    Experience = experience,
                    Progress = progress,
                    LevelUpEffect = levelUp,
                },
                new HudHeroHPView
                {
                    SliderHealth = health,
                    Hp = hp,
                    TakeDamageHud = damageOverlay,
                }
            );
    }

    private static Image Gauge(Color color, out Image fill, out Label caption) =>
        Kit.Bar(270, 46, color, out fill).Holding(Kit.Label("", 29).Filling(new Insets(36, 0, 12, 0)).As(out caption));

    /// <summary>
    /// It pops up as the gates of the new level are announced, in the band between the top of the screen and the
    /// announcement's words, which its rays stop short of.
    /// </summary>
    private static UiLevelUpEffect LevelUpBanner()
    {
        var panel = Kit.Box(
                "Level Up",
                Kit.Sunburst(380),
                Kit.Icon(Sprites.Experience, 200).Pinned(Anchor.Center, 0, 45),
                Kit.Label("LEVEL UP!", 92).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, -95)
            )
            .CenteredOn(Anchor.Top, 0, -290)
            .Add(new CanvasGroup { Alpha = 0 });
        return panel.Object.Add(new UiLevelUpEffect { CanvasGroup = panel, Panel = panel.RectTransform });
    }
}
