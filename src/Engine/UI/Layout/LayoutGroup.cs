namespace Engine.UI;

/// <summary>Something that sizes itself or places its children.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Keeps its object out of the layout of its parent.</summary>
public sealed class OutsideLayout : Component;

/// <summary>Places its active children, which keep their own sizes, at the end of every frame.</summary>
public abstract class LayoutGroup : Component, ILayout, IPhased
{
    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Its own rectangle takes the size of its children, except along an axis it is stretched on.</summary>
    public bool HugsContent { get; set; } = true;

    FramePhase IPhased.Phase => FramePhase.Layout;

    private protected List<RectTransform> Items { get; } = [];

    /// <summary>Lays everything out now, for code that needs the result before the end of the frame.</summary>
    public void Arrange()
    {
        Items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (
                Transform.Children[i] is not RectTransform { Object.ActiveSelf: true } child
                || child.Object.Find<OutsideLayout>() is not null
            )
                continue;
            for (var j = 0; j < child.Object.Components.Count; j++)
                (child.Object.Components[j] as ILayout)?.Arrange();
            Items.Add(child);
        }

        var (rect, content) = (this.RectTransform, Measure());
        if (HugsContent)
            rect.Size = Vector2.ConditionalSelect(
                Vector2.Equals(rect.AnchorMin, rect.AnchorMax),
                content + Padding.Total,
                rect.Size
            );
        var room = Padding.Shrink(rect.Rect);
        Place(new Rect(room.Min + (room.Size - content) * Alignment, content));
    }

    void IPhased.Step()
    {
        var isArrangedByParent =
            Transform.Parent?.Object.Find<LayoutGroup>() is not null && Object.Find<OutsideLayout>() is null;
        if (!isArrangedByParent)
            Arrange();
    }

    private protected static void Put(RectTransform item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft - item.Rect.Min, 0);

    private protected abstract Vector2 Measure();

    private protected abstract void Place(Rect area);
}
