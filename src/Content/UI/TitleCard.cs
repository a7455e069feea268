/*
 * Builds the title picture once in Build and reuses it in Loading, which renames it and lays a
 * spinner row and a progress bar on top. Loading hands both moving images to its caller through
 * out parameters, since nothing here turns the spinner or advances the bar.
 */
namespace Content;

/// <summary>The game's name and its robot, shown at launch and on the loading veil.</summary>
internal static class TitleCard
{
    public static readonly Color Sky = Color.Hex(0x2f8fee);

    public static SceneObject Build() =>
        Kit.Layer(
            "Title",
            Kit.Wash(Sky).Blocking(),
            Kit.Sunburst(1900, Color.White with { A = 0.35f }).Pinned(Anchor.Center, 0, 260),
            Kit.Icon(Sprites.Robot, 640).Pinned(Anchor.Center, 0, 280),
            Kit.Label("TENDRIL", 180).Tinted(Palette.Gold).Pinned(Anchor.Center, 0, -170),
            Kit.Label("Stranded. Hungry. Many-armed.", 44).Pinned(Anchor.Center, 0, -310)
        );

    public static SceneObject Loading(out Image progress, out Image spinner)
    {
        var bar = Kit.Bar(620, 56, Palette.Gold, out progress);
        // Starts the bar empty, so it shows no progress until whoever received the image raises
        // FillAmount.
        progress.FillAmount = 0;
        return Build()
            .Named("Loading")
            .Holding(
                Kit.Row(Kit.Icon(Sprites.Spinner, 64).As(out spinner), Kit.Label("Loading", 46))
                    .CenteredOn(Kit.AtHeight(342)),
                bar.CenteredOn(Kit.AtHeight(258))
            );
    }
}
