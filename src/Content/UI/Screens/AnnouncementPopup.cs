namespace Content;

/// <summary>Words across the top and a button at the bottom, leaving the middle to whatever the camera shows.</summary>
internal static class AnnouncementPopup
{
    public static UiScreen Build()
    {
        var shadow = Kit.Picture(Sprites.Named("letterbox"), 0, 0, ImageFit.Stretch).Stretched();
        var title = Kit.Label("", 64).Within(960).CenteredOn(Anchor.Top, 0, -420);
        var description = Kit.Label("", 80).Within(960, 300).CenteredOn(Anchor.Top, 0, -620);
        description.Wraps = true;
        var button = Kit.Button("CONTINUE", Palette.Go, 480, 150).CenteredOn(Anchor.Bottom, 0, 330);
        button.GreysOut = false;
        // The camera may show the robot's arrows under the popup, whose distances must not read through its words.
        description.With(new ScreenPanel());
        button.With(new ScreenPanel());
        return Kit.Overlay(Kit.Layer("Touch Guard").Add(new Touchable()), shadow, title, description, button)
            .Hosting(
                EScreen.FeatureUnlock,
                new UiFeatureUnlockScreen
                {
                    // A level-up closes and reopens it within one frame, which a fade would leave closed.
                    WithAnimation = false,
                    Title = title,
                    Desc = description,
                    ContinueButton = button,
                    Background = shadow.Object,
                    TitleScaleDuration = 0.1f,
                    DescScaleDuration = 0.35f,
                    DescDelay = 0.15f,
                    ShadowDelay = 0,
                    ButtonScaleDuration = 0.25f,
                    ButtonDelay = 0.6f,
                    TweensEase = Ease.OutBack,
                }
            );
    }
}
