namespace Engine.UI;

/// <summary>Finds what the pointer is on.</summary>
public static class HitTest
{
    /// <summary>The topmost control, or graphic that blocks the pointer, at a screen point.</summary>
    public static SceneObject? Topmost(Vector2 point)
    {
        var canvases = new List<Canvas>();
        Canvas.CollectVisible(canvases);
        canvases.Reverse();
        return canvases.Select(canvas => Topmost(canvas.Object, point)).FirstOrDefault(hit => hit is not null);
    }

    /// <summary>The control that a press at a screen point goes to.</summary>
    public static Control? ControlAt(Vector2 point) => Topmost(point)?.FindInParents<Control>();

    private static SceneObject? Topmost(SceneObject element, Vector2 point)
    {
        if (element.Transform is not RectTransform rect || element.Find<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (element.Find<ClipRect>() is not null && !rect.Covers(point))
            return null;
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            var child = rect.Children[i].Object;
            if (child.ActiveSelf && child.Find<Canvas>() is null && Topmost(child, point) is { } hit)
                return hit;
        }
        var isHit =
            element.Find<Control>() is { IsRunning: true } && rect.Covers(point)
            || element.Find<Graphic>() is { IsRunning: true } graphic && graphic.Blocks(point);
        return isHit ? element : null;
    }
}
