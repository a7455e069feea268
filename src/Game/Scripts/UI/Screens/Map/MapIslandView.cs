/*
 * Draws an island's card from plain numbers and flags, with no knowledge of the player's progress.
 * Its controller sets the state and listens to OnTravel, which is the travel button's click.
 */
namespace Game.UI;

/// <summary>One island's card on the map.</summary>
public interface IMapIslandView
{
    Observable<Unit> OnTravel { get; }

    /// <summary>What the map scrolls to, to show this card.</summary>
    RectTransform Ancor { get; }

    void SetIslandNumber(int number);
    void SetActive_UnlockedImage(bool state);
    void SetActive_LockedImage(bool state);
    void SetActive_Stars(bool state);
    void SetStars(int stars);
    void SetActive_YouAreHere(bool state);
}

/// <inheritdoc cref="IMapIslandView"/>
public sealed class MapIslandView : Component, IMapIslandView
{
    public required Label IslandNumber { get; init; }
    public required SceneObject YouAreHere { get; init; }
    public required Button TravelButton { get; init; }
    /// <summary>
    /// Its position and height are what the map screen uses to work out the scroll offset.
    /// </summary>
    public required RectTransform Ancor { get; init; }
    /// <summary>
    /// This image, the locked one and the stars' background may be left out of a card; their
    /// setters then do nothing.
    /// </summary>
    public SceneObject? UnlockedImage { get; init; }
    public SceneObject? LockedImage { get; init; }
    public SceneObject? StarsBG { get; init; }
    public IReadOnlyList<SceneObject> Stars { get; init; } = [];

    public Observable<Unit> OnTravel => TravelButton.OnClick;

    public void SetIslandNumber(int number) => IslandNumber.Text = $"{number}";

    public void SetActive_UnlockedImage(bool state) => UnlockedImage?.SetActive(state);

    public void SetActive_LockedImage(bool state) => LockedImage?.SetActive(state);

    public void SetActive_Stars(bool state) => StarsBG?.SetActive(state);

    public void SetActive_YouAreHere(bool state) => YouAreHere.SetActive(state);

    public void SetStars(int stars)
    {
        // Lights the first stars in list order and turns the rest off: 2 of 3 lights indexes 0 and
        // 1. Zero turns all of them off, and a number above the list's length lights all.
        foreach (var (index, star) in Stars.Index())
            star.SetActive(index < stars);
    }
}
