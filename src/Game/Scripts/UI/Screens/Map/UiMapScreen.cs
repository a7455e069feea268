/*
 * Announces its opening and first frame, and scrolls the island list to a given card.
 */
namespace Game.UI;

/// <summary>The list of islands.</summary>
public interface IUiMapScreen : IUiScreen
{
    Command OnOpend { get; }
    Command OnStart { get; }

    void ScrollToIsland(RectTransform anchor);
}

/// <inheritdoc cref="IUiMapScreen"/>
public sealed class UiMapScreen : UiScreen, IUiMapScreen
{
    public required ScrollView Scrollrect { get; init; }

    public Command OnOpend { get; } = new();
    public Command OnStart { get; } = new();

    public void ScrollToIsland(RectTransform anchor)
    {
        var content = Scrollrect.Content;
        // The layout is arranged first, so that the card's position is up to date when measured.
        content.Object.Find<LayoutGroup>()?.Arrange();
        // A card at local y -600 and 200 high gives 600 - 100 = 500, its top edge if its pivot is
        // central.
        Scrollrect.Offset = -content.InverseTransformPoint(anchor.Position).Y - anchor.Size.Y / 2;
    }

    protected override void OnEnable() => OnOpend.Execute();

    protected override void OnFirstFrame()
    {
        OnStart.Execute();
        base.OnFirstFrame();
    }
}
