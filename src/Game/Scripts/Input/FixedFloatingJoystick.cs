namespace Game.Input;

/// <summary>A stick that rests at a fixed spot and jumps to wherever the pointer presses.</summary>
public sealed class FixedFloatingJoystick : Joystick
{
    private Vector2 _startPos;

    public override void OnPointerDown(Vector2 point)
    {
        Background.Position = new Vector3(point, 0);
        base.OnPointerDown(point);
    }

    public override void OnPointerUp()
    {
        Background.AnchoredPosition = _startPos;
        base.OnPointerUp();
    }

    protected override void OnCreate()
    {
        _startPos = Background.AnchoredPosition;
        Background.Object.SetActive(true);
    }
}
