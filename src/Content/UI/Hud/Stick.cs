namespace Content;

/// <summary>The on-screen stick that steers the robot: it rests low in the middle and jumps to wherever a press begins.</summary>
internal static class Stick
{
    /// <summary>On a canvas of its own, under the rest of the interface.</summary>
    public static Canvas Build(out FixedFloatingJoystick stick)
    {
        var handle = Kit.Icon(Sprites.Disc, 124).Tinted(Color.White with { A = 0.9f });
        var background = Kit.Icon(Sprites.Disc, 260)
            .Tinted(Palette.Ink with { A = 0.2f })
            .Holding(Kit.Icon(Sprites.Ring, 260).Tinted(Color.White with { A = 0.8f }), handle)
            .CenteredOn(Kit.AtHeight(340));
        stick = Kit.Layer("Stick", background)
            .Add(
                new FixedFloatingJoystick
                {
                    Background = background.RectTransform,
                    Handle = handle.RectTransform,
                    DeadZone = 0.08f,
                }
            );
        return Kit.ScreenCanvas("Joystick", CanvasOrder.Joystick, stick);
    }
}
