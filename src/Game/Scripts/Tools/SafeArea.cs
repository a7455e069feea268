namespace Game.Tools;

/// <summary>Keeps a full-screen panel clear of whatever covers the screen's edges, a banner ad included.</summary>
public sealed class SafeArea : Component
{
    /// <summary>In screen pixels.</summary>
    private const float BannerHeight = 100;

    private bool _withBanner;

    public bool IsApplyTopSafeArea { get; init; } = true;
    public bool IsApplyBottomSafeArea { get; init; } = true;

    public void ApplySafeArea(bool withBanner)
    {
        _withBanner = withBanner;
        var (panel, area) = (this.RectTransform, Screen.SafeArea);
        var bottom = withBanner ? MathF.Min(area.Y + BannerHeight, area.Max.Y) : area.Y;
        if (IsApplyTopSafeArea)
            panel.AnchorMax = area.Max / Screen.Size;
        if (IsApplyBottomSafeArea)
            panel.AnchorMin = new Vector2(area.X, bottom) / Screen.Size;
    }

    protected override void OnFirstFrame()
    {
        if (Transform is not RectTransform)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
            Object.Destroy();
            return;
        }

        // The banner may have been announced before this frame.
        ApplySafeArea(_withBanner);
    }
}
