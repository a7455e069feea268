/*
 * Draws each visible canvas by walking its element tree depth first, so a parent lies behind its
 * children and later siblings lie on top. Paint sets the canvas and matrix that the whole walk
 * shares, PaintTree hands tint and greyness down, and PaintGraphic passes images and labels to
 * their painters. These share one brush, which is dipped just before each graphic. Paint also
 * moves the raster cache's clock, so it should run once per frame.
 */
using SkiaSharp;

namespace Desktop.Painting;

/// <summary>Paints the world's canvases, back to front, over whatever the surface already shows.</summary>
public sealed class CanvasPainter : IDisposable
{
    private readonly List<Canvas> _canvases = [];
    private readonly RasterCache _rasters = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly Brush _brush = new();
    private SKCanvas _surface = null!;
    private Canvas _canvas = null!;
    private Matrix3x2 _screenToSurface;

    public CanvasPainter()
    {
        _images = new ImagePainter(_rasters, _brush);
        _labels = new LabelPainter(_rasters, _brush);
    }

    public void Paint(SKCanvas surface, float pixelsPerUnit)
    {
        _surface = surface;
        // Screen y runs up and surface y down, hence the negative scale and the shift: at 2 pixels
        // per unit and a height of 800, y 800 lands on 0 and y 0 on 1600.
        _screenToSurface = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, 0, Screen.Height * pixelsPerUnit);
        Canvas.CollectVisible(_canvases);
        surface.Save();
        foreach (var canvas in _canvases)
        {
            _canvas = canvas;
            PaintTree(canvas.Object, Color.White with { A = canvas.Opacity }, isGrey: false);
        }
        surface.Restore();
        _rasters.EndFrame();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _brush.Dispose();
    }

    private void PaintTree(SceneObject element, Color tint, bool isGrey)
    {
        if (element.Transform is not RectTransform rect)
            return;
        tint = tint with { A = tint.A * (element.Find<CanvasGroup>()?.Alpha ?? 1) };
        // Below about 1/255 nothing would show, so the whole subtree is skipped.
        if (tint.A < 0.004f)
            return;
        if (element.Find<Control>() is { } control)
        {
            isGrey |= control is { Interactable: false, GreysOut: true };
            if (control is Button { IsPressed: true })
                tint = tint.Darker(0.15f);
        }

        if (element.Find<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
            PaintGraphic(graphic, tint, isGrey);

        // The clip is set after the element's own graphic is painted, so it cuts only the
        // children.
        var clip = element.Find<ClipRect>();
        if (clip is not null)
        {
            _surface.Save();
            Clip(rect, clip.CornerRadius, SKClipOperation.Intersect);
        }
        for (var i = 0; i < rect.Children.Count; i++)
        {
            var child = rect.Children[i].Object;
            if (child.ActiveSelf && child.Find<Canvas>() is null)
                PaintTree(child, tint, isGrey);
        }
        if (clip is not null)
            _surface.Restore();
    }

    private void PaintGraphic(Graphic graphic, Color tint, bool isGrey)
    {
        var frame = Enter(graphic.RectTransform);
        // Text may run out of its box, so a label is tried even when the box is empty. The 32
        // pixels likewise allow for drawing past the edge.
        if (frame.IsEmpty && graphic is not Label || _surface.QuickReject(SKRect.Inflate(frame.Box, 32, 32)))
            return;
        switch (graphic)
        {
            case Label label:
                _brush.Dip(tint with { A = tint.A * label.Alpha }, isGrey);
                _labels.Paint(_surface, label, frame);
                break;
            case Image image:
                _brush.Dip(tint * image.Color, isGrey);
                _images.Paint(_surface, image, frame);
                break;
            case CutoutMask mask:
                _brush.Dip(tint * mask.Color, isGrey);
                PaintMask(mask);
                break;
        }
    }

    private void PaintMask(CutoutMask mask)
    {
        _surface.Save();
        // Clips stay where they were made when the matrix changes, so each hole can set its own.
        // The mask's matrix has to be entered last, right before its rectangle is drawn.
        foreach (var hole in mask.Holes)
            Clip(hole.RectTransform, hole.CornerRadius, SKClipOperation.Difference);
        _surface.DrawRect(Enter(mask.RectTransform).Box, _brush.Solid);
        _surface.Restore();
    }

    private void Clip(RectTransform rect, float cornerRadius, SKClipOperation operation)
    {
        var frame = Enter(rect);
        if (cornerRadius <= 0)
        {
            _surface.ClipRect(frame.Box, operation);
            return;
        }
        using var rounded = new SKRoundRect(frame.Box, cornerRadius * frame.Density);
        _surface.ClipRoundRect(rounded, operation, antialias: true);
    }

    /// <summary>
    /// Replaces the surface's matrix rather than adding to it, so a frame's box is only good until
    /// the next call.
    /// </summary>
    private PaintFrame Enter(RectTransform rect)
    {
        var frame = PaintFrame.Of(rect.Rect, _canvas.ToScreen(rect) * _screenToSurface, _screenToSurface.M11);
        _surface.SetMatrix(frame.Matrix);
        return frame;
    }
}
