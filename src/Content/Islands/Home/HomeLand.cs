using Content.Models;

namespace Content.Islands;

/// <summary>Lays out the first island, region by region.</summary>
internal static class HomeLand
{
    private static readonly Climate Mild = new(
        Color.Hex(0xffe6a3),
        Color.Hex(0x6fe3ee),
        Color.Hex(0x2fa8e6),
        Sunlight.Day
    );

    public static Terrain Lay()
    {
        var land = new Landscape(new Shore(Places.Coast), Mild);
        land.Ground(land.Shore.Ground(Color.Hex(0x86d653)));
        land.Paint(Sweeps.Strip(4.4f, Color.Hex(0xf3d99b), Outlines.Spline(5, Places.Road)), 4);
        land.Put(
            Piece.Block(5, 2.4f, Blocks.BevelledBox(5, 0.3f, 2.4f, Color.Hex(0x8d96ad))),
            Places.ControlPanelPlinth
        );
        return land.Finish();
    }
}
