/*
 * Turns a climate, a coast, haunts and a laying function into an island to hunt on. The terrain is
 * made lazily and once, by whichever of Prepare and Build comes first; Build then puts it in a
 * scene with the spawners and the map office.
 */
using Content.Humans;

namespace Content.Islands;

/// <summary>An island with nothing to do but hunt, and a landing stage to sail home from.</summary>
public sealed class HuntingGround
{
    private static readonly Vector2 Office = Places.Start + new Vector2(7, 1);

    private readonly IReadOnlyList<Haunt> _haunts;
    private readonly Lazy<Terrain> _terrain;

    internal HuntingGround(
        Climate climate,
        Action<Landscape> lay,
        IReadOnlyList<Vector2> coast,
        IReadOnlyList<Haunt> haunts
    )
    {
        _haunts = haunts;
        _terrain = new(() =>
        {
            var land = new Landscape(new Shore(coast), climate, haunts);
            land.KeepClear(Places.Start, 4);
            land.Pier(Places.Start.X, Places.Start.Y - 6.5f, Places.Start.Y - 18);
            land.Prop(() => Ambience.Afloat(HarbourPieces.Ferry, Places.Start.X + 5.4f, Places.Start.Y - 18, -90));
            land.Erect(MapOffice.Walls, Office);
            // Runs once the pier, ferry and office are in place, and before Finish turns the
            // landscape into terrain.
            lay(land);
            return land.Finish();
        });
    }

    public void Prepare() => _ = _terrain.Value;

    public SceneObject Build(RootConfig config) =>
        IslandScene.Build(config, _terrain.Value.Build(), Haunt.Spawners(_haunts), MapOffice.Build(Office));
}
