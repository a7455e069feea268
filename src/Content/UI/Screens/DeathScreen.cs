/*
 * Builds the window shown after the robot is wrecked, whose texts are fixed.
 */
namespace Content;

/// <summary>What the player sees when the robot is wrecked.</summary>
internal static class DeathScreen
{
    /// <summary>
    /// The usual close button is left out and REBOOT is given as the only CloseButton, so leaving
    /// the window goes through it.
    /// </summary>
    public static DieScreen Build() =>
        Kit.Window(
                "WRECKED!",
                Palette.Alarm,
                Kit.Icon(Sprites.Named("robot-wrecked"), 400),
                Kit.Text("The humans fought back.", 52),
                Kit.Paragraph("Any cargo in the hold is lost. Upgrade your health to last longer.", 760, 110),
                Kit.Button("REBOOT", Palette.Go, 480).As(out var reboot)
            )
            .WithoutClose()
            .Hosting(EScreen.Dead, new DieScreen { CloseButton = [reboot] });
}
