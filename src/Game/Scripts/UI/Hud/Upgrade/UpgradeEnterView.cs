/*
 * Passes the enter button's clicks out and switches three things separately: the whole entry, the
 * hint mark and the hand. It holds no state of its own, so whoever calls it decides when each one
 * shows.
 */
namespace Game.UI;

/// <summary>The HUD's way into the upgrade screen.</summary>
public interface IUpgradeEnterView
{
    Observable<Unit> OnEnter { get; }
    Vector3 Position { get; }

    /// <summary>The mark that says something can be bought.</summary>
    void SetHintActive(bool state);
    void ShowHide(bool show);
    void SetHandActive(bool state);
    Transform? GetTutorialDoor();
}

/// <inheritdoc cref="IUpgradeEnterView"/>
public sealed class UpgradeEnterView : Component, IUpgradeEnterView
{
    public required Button Enter { get; init; }
    public required SceneObject Hint { get; init; }
    public required SceneObject Hand { get; init; }
    public SceneObject? DoorForTutorial { get; init; }

    public Observable<Unit> OnEnter => Enter.OnClick;
    public Vector3 Position => Transform.Position;

    public void SetHintActive(bool state) => Hint.SetActive(state);

    public void ShowHide(bool show) => Object.SetActive(show);

    public void SetHandActive(bool state) => Hand.SetActive(state);

    /// <summary>
    /// Gives null when no door was assigned, since that property is optional; callers have to
    /// handle it.
    /// </summary>
    public Transform? GetTutorialDoor() => DoorForTutorial?.Transform;
}
