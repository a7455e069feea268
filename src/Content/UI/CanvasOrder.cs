namespace Content;

/// <summary>The layers of the interface, from back to front.</summary>
public static class CanvasOrder
{
    public const int Joystick = 0;
    public const int Hud = 10;

    /// <summary>Icons that fly to the counters: under the screens, so that they never cross a window or hide its words.</summary>
    public const int Flights = 15;
    public const int Screens = 20;

    /// <summary>What of the HUD stays in view over a screen.</summary>
    public const int HudTop = 30;
    public const int Tutorial = 40;
    public const int Effects = 50;
    public const int Developer = 60;
    public const int Veil = 70;
}
