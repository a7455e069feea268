/*
 * Builds the control panel as a quest stand with two complete models on the same plinth, one
 * broken and one repaired, and hands both to the quest component. Each model is one mesh joined
 * from Desk and Monitor, which take the colours and picture that differ, plus a few parts of its
 * own. The meshes are made on first use and then kept, while Build makes new scene objects on each
 * call.
 */
using Content.Effects;
using Content.Islands;
using Content.Models;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Quests;

/// <summary>The rocket's control panel: smoking and dark until it is repaired, then every light is green.</summary>
internal static class ControlConsole
{
    private static readonly Color Casing = Color.Hex(0xdfe6fa);

    /// <summary>
    /// The alarm-coloured bar is turned 45 degrees and mirrored to form a cross. The monitor is
    /// tilted before it is lifted, because turns go about the origin: tilting it at height 2 would
    /// also push it 2 * sin 7° = 0.24 sideways.
    /// </summary>
    private static Mesh Broken =>
        field ??=
            Desk(Palette.Slate, Palette.Ink)
            + Monitor(Palette.Ink, Box(1.1f, 0.2f, 0.05f, Palette.Alarm).At(0, -0.1f, 0).Turned(0, 0, 45).Mirrored())
                .Turned(0, 0, -7)
                .At(0, 2, 0.6f)
            + Sweeps.Tube(0.07f, Palette.Gold, 4, new(1.7f, 1.5f, 0), new(2.3f, 2.2f, -0.3f), new(2.5f, 0.9f, -0.8f))
            + Sweeps.Tube(
                0.07f,
                Palette.Alarm,
                4,
                new(-1.6f, 1.5f, 0.5f),
                new(-1.9f, 2.8f, 0.5f),
                new(-2.4f, 2.5f, 0.2f)
            );

    /// <summary>
    /// The ball's lowest point, 2.7 - 0.22 = 2.48, is below the pole's top at 2.6, so no gap shows
    /// between them.
    /// </summary>
    private static Mesh Repaired =>
        field ??=
            Desk(Palette.Go, Palette.Alarm)
            + Monitor(Color.Hex(0x1d7a4a), Sweeps.Extrusion(0.05f, Palette.Go, Outlines.Star(5, 0.55f, 0.26f)))
                .At(0, 2, 0.6f)
            + (Cylinder(0.07f, 2.6f, Crewmate.Steel, 5) + Ball(0.22f, Palette.Go, 6).Glowing().At(0, 2.7f, 0)).At(
                -1.9f,
                1.4f,
                0.6f
            );

    public static ControlPanelQuestBuilding Build(SpawnersInstaller spawners)
    {
        // The models hang under a stand placed at Places.ControlPanel, so the plinth's place has
        // to become an offset from there.
        var plinth = (Places.ControlPanelPlinth - Places.ControlPanel).x0y() + 0.3f * Vector3.Up;
        var stand = new GiverStand("Control Panel", Places.ControlPanel, plinth + 5.4f * Vector3.Up);
        // Smoke is a child of the broken model, so hiding that model hides the smoke with it.
        var broken = Broken.ToObject("Broken", Shadow.Still).At(plinth).Holding(Smoke().At(1.6f, 1.6f, 0.3f));
        var repaired = Repaired.ToObject("Repaired", Shadow.Still).At(plinth);
        return stand
            .Root.Holding(broken, repaired)
            .Add(
                new ControlPanelQuestBuilding
                {
                    Type = EBuilding.ControlPanel,
                    Quest = EQuest.Quest_ControlPanel,
                    Zone = stand.Zone,
                    Markers = stand.Markers,
                    EnterButtonPoint = stand.EnterButtonPoint,
                    ActiveModel = broken.Object,
                    InactiveModel = repaired.Object,
                    QuestSpawnObjects = [.. ControlPanel.Thieves.Select(kind => spawners[kind])],
                }
            );
    }

    private static Mesh Desk(Color lamps, Color button)
    {
        // Two rows of five lamps, centred on x = -0.8, run from -1.8 to 0.2 and so stay clear of
        // the button, whose base starts at 1.4 - 0.56 = 0.84.
        var board =
            BevelledBox(4.6f, 0.3f, 1.9f, Palette.Info)
            + Dome(0.17f, lamps, 6).Glowing().Row(5, 0.5f, 0, 0).Row(2, 0, 0, 0.55f).At(-0.8f, 0.3f, -0.1f)
            + (Cylinder(0.56f, 0.1f, Palette.Gold) + Dome(0.42f, button).Glossy()).At(1.4f, 0.3f, -0.1f);
        // The board is finished flat and then tilted as a whole, so lamps and button keep their
        // seat on it. The tilt lowers its front, the -z side.
        return BevelledBox(4.2f, 1.2f, 1.7f, Casing).Grounded()
            + Box(0.5f, 0.5f, 0.05f, Palette.Slate).Row(4, 0.9f, 0, 0).At(0, 0.25f, -0.86f)
            + board.Turned(-16, 0, 0).At(0, 1.2f, -0.1f)
            + Cylinder(0.18f, 1, Crewmate.Steel, 6).At(0, 1.2f, 0.7f);
    }

    /// <summary>
    /// The picture must be drawn upright around the origin; it is moved here to just before the
    /// glass. Only glass and picture glow, and the last turn leans the top backwards.
    /// </summary>
    private static Mesh Monitor(Color glass, Mesh picture) =>
        (
            BevelledBox(2.8f, 1.8f, 0.4f, Casing)
            + (Box(2.4f, 1.4f, 0.06f, glass).At(0, 0.2f, -0.2f) + picture.At(0, 0.9f, -0.26f)).Glowing()
        ).Turned(18, 0, 0);

    /// <summary>
    /// At 3 puffs a second, each lasting 1.4 to 1.9 seconds, about 4 to 6 are in the air at once.
    /// </summary>
    private static SceneObject Smoke() =>
        new SceneObject("Smoke").With(
            new ParticleSystem
            {
                Mesh = ParticleMeshes.Puff,
                Loops = true,
                PlaysOnEnable = true,
                RateOverTime = 3,
                Shape = new() { Angle = (0, 14) },
                StartSpeed = (1.4f, 2),
                StartSize = (0.5f, 0.9f),
                StartLifetime = (1.4f, 1.9f),
                StartColor = new(Palette.Slate, Crewmate.Steel),
            }
        );
}
