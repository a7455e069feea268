namespace Game.Tools;

/// <summary>Grows a bottom panel by the height of whatever covers the bottom of the screen.</summary>
public sealed class SafeBottomPanel : Component
{
    protected override void OnFirstFrame()
    {
        if (Object.FindInParents<Canvas>() is { } canvas)
            this.RectTransform.SizeDelta += new Vector2(
                0,
                Screen.SafeArea.Y * canvas.RectTransform.Size.Y / Screen.Height
            );
    }
}
