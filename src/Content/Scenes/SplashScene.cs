/*
 * Puts the title card and the loading card on one canvas and hands both to SplashScreen, which
 * needs no reference to the loading card's progress or spinner.
 */
namespace Content;

/// <summary>The first thing on the screen.</summary>
internal static class SplashScene
{
    public static SceneObject Build()
    {
        var splash = TitleCard.Build().Named("Splash");
        var loading = TitleCard.Loading(out _, out _);
        return new SceneObject("Splash")
            .With(
                new SceneContextWrap { ParentScene = ProjectScene.Name },
                new SplashScreen { Splash = splash, Loading = loading }
            )
            .Holding(Kit.ScreenCanvas("Canvas", CanvasOrder.Veil, splash, loading));
    }
}
