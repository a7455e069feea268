/*
 * Assembles the scene that outlasts the islands, with Project as its parent: camera, services,
 * stick, HUD, screens, offers and the veil shown while loading. The public Build only creates the
 * shop page and passes it to the private one, which does the assembling.
 */
using Content.Effects;

namespace Content;

/// <summary>The interface, the real camera and the services that last from island to island.</summary>
internal static class MainScene
{
    public static SceneObject Build(RootConfig config) => Build(config, new ShopPage());

    /// <summary>
    /// The HUD and the screens must get the same ShopPage; if each made its own, they would refer
    /// to different pages.
    /// </summary>
    private static SceneObject Build(RootConfig config, ShopPage shop) =>
        new SceneObject("Main")
            .With(new SceneContext { ParentScene = ProjectScene.Name }, new MainSceneInstaller())
            .Holding(
                new SceneObject("Camera").With(new Camera { FieldOfView = 50 }, new CameraBrain()),
                new SceneObject("Analytics").With(new GameplayAnalytics()),
                new SceneObject("Notifications").With(new NotificationService()),
                ExperiencePop.Effect(),
                Stick.Build(out _),
                Hud.Build(config, shop),
                Kit.ScreenCanvas("Screens", CanvasOrder.Screens, AllScreens.Build(config, shop))
                    .With(new UiBootstrap()),
                Offers.Build(),
                DeveloperTools.Build(config.FeatureFlags),
                Veil()
            )
            .WithOverlayFitted();

    private static SceneObject Veil()
    {
        // The card hands out its progress indicator and spinner as it is built, and the Veil
        // component needs those very objects to drive what is on this canvas.
        var canvas = Kit.ScreenCanvas("Canvas", CanvasOrder.Veil, TitleCard.Loading(out var progress, out var spinner));
        return new SceneObject("Veil")
            .Holding(canvas)
            .With(
                new Veil
                {
                    LoadingCanvas = canvas.Object,
                    ProgressIndicator = progress,
                    RotationElement = spinner.Transform,
                }
            );
    }
}
