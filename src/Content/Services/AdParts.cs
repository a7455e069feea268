using static Content.Kit;

namespace Content;

/// <summary>What every ad that covers the screen is made of.</summary>
internal static class AdParts
{
    private const float Margin = 36;

    /// <summary>A picture over the whole screen, which takes every click that nothing on it does.</summary>
    public static Image Backdrop(Sprite? picture, out Button button)
    {
        var image = Picture(picture, 0, 0, ImageFit.Cover).Stretched().Named("AdPicture");
        button = image.Object.Add(new Button());
        return image;
    }

    public static Image Mark(string text) => Tag(text, Palette.Slate, 220).Pinned(Anchor.TopLeft, Margin, -Margin - 20);

    public static Button CloseButton() => Kit.CloseButton().Named("CloseAd").InCloseCorner();

    public static T InCloseCorner<T>(this T node)
        where T : ISceneNode => node.Pinned(Anchor.TopRight, -Margin, -Margin);
}
