namespace Engine.UI;

/// <summary>
/// What a window dims the screen behind it with. Of the backdrops that are showing, one that lies under another which
/// has fully faded in is not drawn, so windows opened over windows darken the screen once, not once for each.
/// </summary>
public sealed class Backdrop : Component, IPhased
{
    private Image? _image;
    private float _alpha;

    FramePhase IPhased.Phase => FramePhase.Layout;

    /// <summary>Whether a backdrop in front of it hides it now.</summary>
    public bool IsCovered { get; private set; }

    private static List<Backdrop> Running => World.Service<List<Backdrop>>();

    protected override void OnCreate()
    {
        _image = Object.Get<Image>();
        _alpha = _image.Alpha;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Uncover();
    }

    void IPhased.Step()
    {
        var covered = false;
        foreach (var other in Running)
            covered |= other != this && other.IsInFrontOf(this) && other.Opacity >= 1;
        if (covered == IsCovered)
            return;
        if (covered)
        {
            _alpha = _image!.Alpha;
            _image.Alpha = 0;
            IsCovered = true;
        }
        else
            Uncover();
    }

    private void Uncover()
    {
        if (!IsCovered)
            return;
        _image!.Alpha = _alpha;
        IsCovered = false;
    }

    /// <summary>How far the groups it is in have faded it in.</summary>
    private float Opacity
    {
        get
        {
            var opacity = 1f;
            for (var node = Transform; node is not null; node = node.Parent)
                if (node.Object.Find<CanvasGroup>() is { } group)
                    opacity *= group.Alpha;
            return opacity;
        }
    }

    private bool IsInFrontOf(Backdrop other)
    {
        var (mine, theirs) = (Object.FindInParents<Canvas>(), other.Object.FindInParents<Canvas>());
        if (mine != theirs && mine is not null && theirs is not null && mine.SortOrder != theirs.SortOrder)
            return mine.SortOrder > theirs.SortOrder;
        return Transform.CompareOrder(Transform, other.Transform) > 0;
    }
}
