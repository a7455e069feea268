/*
 * Runs a command on each click; pointer down and up only keep IsPressed, which the click does not
 * consult.
 */
namespace Engine.UI;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public Command OnClick { get; } = new();

    public bool IsPressed { get; private set; }

    public override void OnPointerDown(Vector2 point) => IsPressed = true;

    public override void OnPointerUp() => IsPressed = false;

    protected internal override void OnPointerClick() => OnClick.Execute();
}
