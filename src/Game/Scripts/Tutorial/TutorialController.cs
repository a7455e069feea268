/*
 * Drives the tutorial from two signals: the hero's resource count, which ends it, and the
 * joystick, whose first tilt swaps the Move hint for the arrows to the island. Progress is kept in
 * the profile and saved at both steps, so neither is repeated in a later session.
 */
namespace Game.Tutorial;

/// <summary>Decides when the tutorial is over, and which of its hints are wanted until then.</summary>
public sealed class TutorialController(
    ITutorialHintsController tutorialHintsController,
    IHeroFacade hero,
    IGameProfileManager gameProfileManager,
    Joystick joystick
) : IInitializable, ITickable, IDisposable
{
    /// <summary>The hold's readings that end the tutorial: the one at the start, and seven changes.</summary>
    private const int TrunkReadings = 8;
    /// <summary>
    /// Compared with a squared length, so a tilt of about 0.00001 already counts as movement.
    /// </summary>
    private const float RestingLengthSquared = 9.9999994e-11f;

    private readonly CompositeDisposable _lifetimeDisposables = [];

    private TutorialProfile Tutorial => gameProfileManager.GameProfile.Tutorial;

    public void Initialize()
    {
        // The first reading is the value at subscription, so skipping seven leaves the eighth, and
        // Take(1) ends the tutorial once.
        if (Tutorial.IsTutorial.Value)
            hero.Resource.Skip(TrunkReadings - 1).Take(1).Subscribe(_ => EndTutorial()).AddTo(_lifetimeDisposables);
        Tutorial
            .IsTutorial.Subscribe(isRunning =>
                tutorialHintsController.SetActive(ETutorialHint.GroundStartHints, isRunning)
            )
            .AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        if (!Tutorial.IsMoved && joystick.Direction.LengthSquared() >= RestingLengthSquared)
            FirstMoveHandler();
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void EndTutorial()
    {
        // This also switches off GroundStartHints, through the subscription made in Initialize.
        Tutorial.IsTutorial.Value = false;
        gameProfileManager.Save();
    }

    private void FirstMoveHandler()
    {
        tutorialHintsController.SetActive(ETutorialHint.Move, false);
        Tutorial.IsMoved = true;
        gameProfileManager.Save();
        tutorialHintsController.SetActive(ETutorialHint.ToIslandArrows, true);
    }
}
