namespace Game.Scripts.Editor;

/// <summary>Makes the joystick invisible without taking it away, for recording the game.</summary>
public sealed class InterfaceDisabler : Component
{
    private float _joystickStartAlpha;

    public required IReadOnlyList<Image> JoystickVisual { get; init; }

    public void SetJoystickVisible(bool on)
    {
        foreach (var image in JoystickVisual)
            image.Alpha = on ? _joystickStartAlpha : 0;
    }

    protected override void OnFirstFrame() => _joystickStartAlpha = JoystickVisual[0].Alpha;
}
