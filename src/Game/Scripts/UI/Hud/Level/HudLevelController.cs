/*
 * Sends the next-island click to the level service and follows the travel and loading events that
 * the service raises. Travel clears the button and title; completed loading brings them back,
 * without the button on the final level.
 */
namespace Game.UI;

/// <summary>Names each island as it comes into view, and offers the next.</summary>
public sealed class HudLevelController(
    IHudLevelView view,
    IGcLevel gcLevel,
    GameProfile gameProfile,
    TimingsConfig timingsConfig
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        view.OnNextLevelClick.Subscribe(gcLevel.GoToNextIsland).AddTo(_lifetimeDisposables);
        gcLevel.OnTravel.Subscribe(_ => Depart()).AddTo(_lifetimeDisposables);
        gcLevel.OnLoadingComplete.Subscribe(Arrive).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Depart()
    {
        view.SetActive_NextLevelButton(false);
        // No delay and no duration, so the title does not linger into the journey.
        view.HideLevelTitle(0, 0);
    }

    private void Arrive()
    {
        view.SetActive_NextLevelButton(!gcLevel.IsFinalLevel);
        // Must come before the hide, which fades from the full alpha set here.
        view.ShowLevelTitle();
        view.HideLevelTitle(timingsConfig.HideLevelTitleDelay, timingsConfig.HideLevelTitleDuration);
        view.SetLevelName($"LEVEL {gameProfile.LevelNumber.Value}");
    }
}
