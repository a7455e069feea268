namespace Game.Quests;

/// <summary>
/// Shows the player where to go: a camera on the place, under a popup whose button ends the look. A look that the
/// game takes by itself holds play back; one that the player asks for, with a Find button, does not.
/// </summary>
public sealed class TargetFinder(
    IUiFeatureUnlockController featureUnlockController,
    IUiFeatureUnlockScreen featureUnlockScreen,
    IUiNavigator uiNavigator,
    ICameraController cameraController
)
{
    private const float LookSeconds = 3;

    /// <summary>Shows the player, who asked, where a spawner or a giver stands. Without one, nothing happens.</summary>
    public void Show(Component? place) =>
        place?.StartRoutine(Reveal(ECamera.GameFeatureCustom, [place.Transform], isAsked: true));

    /// <summary>Tells the player, who asked, that the place is not on this island, where no camera could show it.</summary>
    public void ShowElsewhere() => Say("Sail back to\nthe first island", isAsked: true);

    /// <summary>A routine that opens the popup and looks at the targets, if there are any.</summary>
    public IEnumerator<Wait> Reveal(ECamera camera, IReadOnlyList<Transform> targets, bool isAsked = false)
    {
        if (targets.Count > 0)
            Say("Target\ndetected", isAsked);
        return Visit(camera, targets, isAsked);
    }

    /// <summary>A routine that leaves the camera on the last target until the popup is dismissed.</summary>
    private IEnumerator<Wait> Visit(ECamera camera, IReadOnlyList<Transform> targets, bool isAsked)
    {
        foreach (var target in targets)
        {
            var look = cameraController.ActivateCameraWithJoystickLock(
                camera,
                target,
                LookSeconds,
                featureUnlockScreen.OnContinue,
                isAsked
            );
            while (look.MoveNext())
                yield return look.Current;
        }
    }

    private void Say(string text, bool isAsked)
    {
        featureUnlockController.Show(() => uiNavigator.Close(EScreen.FeatureUnlock), isAsked: isAsked);
        featureUnlockScreen.SetTexts("", text);
    }
}
