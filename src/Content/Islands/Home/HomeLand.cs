using static Content.Islands.Paints;

namespace Content.Islands;

/// <summary>Lays out the first island: first what must stay clear, then each region.</summary>
internal static class HomeLand
{
    public static readonly Climate Mild = new(
        Color.Hex(0xffe6a3),
        Color.Hex(0x6fe3ee),
        Color.Hex(0x2fa8e6),
        Sunlight.Day
    );

    public static Terrain Lay()
    {
        var land = new Landscape(new Shore(Places.Coast), Mild, Places.Haunts);
        foreach (var place in Places.Givers.Values.Concat([Places.GuideRobot, Places.ControlPanel, Places.Unload]))
        {
            // The pad, the way onto it from the road and, beside it, whoever stands there.
            land.KeepClear(place + new Vector2(0, 0.5f), 4.8f);
            land.KeepBare(Footprint.Circle(place, 2));
        }
        foreach (var pad in Places.Givers.Values)
            land.Block(Footprint.Circle(Places.GiverSpot(pad), Quests.GiverStand.Girth));
        land.Road(4.2f, Dirt, Places.Road);
        land.Border(Fencing.Palisade, Places.TutorialGate, Gates.Post(DarkWood, Orange));
        land.Border(Fencing.StoneWall, Places.FarmlandGate, Gates.Post(Stone, Teal));
        land.Border(Fencing.Barrier(Yellow), Places.WorksGate, Gates.Post(Steel, Red));
        land.Border(Fencing.Barrier(Blue), Places.HarbourGate, Gates.Post(Hull, Blue));

        CrashSite.Lay(land);
        Village.Lay(land);
        Farmland.Lay(land);
        Works.Lay(land);
        Harbour.Lay(land);
        return land.Finish();
    }
}
