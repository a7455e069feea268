/*
 * Builds human models on a bare stage, without a running game, to check their meshes and
 * animations and save screenshots of them. xUnit makes a new instance for each test, so the
 * constructor's lawn and camera and the stage that Dispose releases belong to one test alone.
 * Model places an animated human on a grid, while Parts and Snapshot read its meshes and their
 * current transforms.
 */
using Content;
using Content.Humans;
using Content.Models;

namespace Game.Tests;

public sealed class HumanLookTests : IDisposable
{
    /// <summary>
    /// The limit holds for a whole model: triangles are summed over its parts, at three indices
    /// each.
    /// </summary>
    private const int TriangleBudget = 620;

    private readonly Stage _stage = new();
    private readonly Dictionary<EHuman, Template<HumanFacade>> _templates = HumanTemplates.ByKind();

    public HumanLookTests()
    {
        Screen.Resize(1080, 1920);
        _stage.Add(Rounds.Disc(60, Color.Hex(0x8ad654)).ToObject("Lawn"));
        _stage.Place(new Camera { FieldOfView = 24 }).At(0, 46, -38.5f).Turned(50, 0, 0);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_kind_has_a_light_model_of_its_own_that_keeps_moving()
    {
        var models = SpawnersInstaller.Kinds.Select((kind, i) => Model(kind, i, columns: 4)).ToList();
        _stage.Run(0.5f);
        var before = models.ConvertAll(Snapshot);
        _stage.Run(0.3f);
        Screenshots.Save("humans-kinds");

        // Matrices are values, so the earlier snapshot keeps the old pose. One moved part is
        // enough to make the lists differ.
        Assert.All(models.Zip(before), pair => Assert.NotEqual(pair.Second, Snapshot(pair.First)));
        Assert.Distinct(models.Select(model => Parts(model)[0].Mesh));
        Assert.All(models, model =>
            Assert.InRange(Parts(model).Sum(part => part.Mesh.Indices.Length / 3), 1, TriangleBudget)
        );
    }

    [Fact]
    public void A_human_idles_walks_panics_strikes_and_dangles_as_it_is_told()
    {
        (EHuman Kind, string State, Action<HumanAnimator> Tell)[] rows =
        [
            (EHuman.Human1_1, "Idle", human => human.SetSpeedRate(0)),
            (EHuman.Human2_2, "Movement", human => human.SetMoveSpeed(1.8f)),
            (EHuman.Human1_2, "Panic", human => human.SetPanicState(true)),
            (EHuman.Human2_3, "Movement", human => human.SetMoveSpeed(5)),
            (EHuman.Human3_3, "Panic", human => human.SetPanicState(true)),
            (EHuman.Human1_3, "Attack", human => human.SetAttackState()),
            (EHuman.HumanTutorial, "Death", human => human.SetDeadAnim()),
        ];
        var config = ConfigLoader.Load().Humans;
        // Four copies per row: index i belongs to row i / 4 and column i % 4, which the loop below
        // reverses with 4 * row + column.
        var models = Enumerable
            .Range(0, 4 * rows.Length)
            .Select(i => Model(rows[i / 4].Kind, i, 4).Turned(0, 130, 0))
            .ToList();
        _stage.Run(0.5f);

        // Each column starts a little later, which lays every clip out as a strip.
        for (var column = 3; column >= 0; column--)
        {
            for (var row = 0; row < rows.Length; row++)
            {
                var human = new HumanAnimator(models[4 * row + column], config);
                // The rate must be set before Tell, because the Idle row sets it back to 0.
                human.SetSpeedRate(1);
                rows[row].Tell(human);
            }
            // Column 3 starts first and plays 5 + 5 + 5 + 4 = 19 frames, the others 14, 9 and 4.
            _stage.Step(column > 0 ? 5 : 4);
        }
        Screenshots.Save("humans-poses");

        // The first of each strip started last, so each state must be reached within 4 frames.
        Assert.Equal(rows.Select(row => row.State), models.Chunk(4).Select(strip => strip[0].State));
    }

    private static List<MeshRenderer> Parts(Animator model) => model.Object.FindAllInChildren<MeshRenderer>();

    private static List<Matrix4x4> Snapshot(Animator model) =>
        Parts(model).ConvertAll(part => part.Transform.LocalToWorld);

    /// <summary>
    /// The offset of 1.5 centres four columns. Place 5 is column 1 of row 1, at x -1.3 and z 7.3;
    /// the whole-number division must come before the factor 3.7.
    /// </summary>
    private Animator Model(EHuman kind, int place, int columns) =>
        _stage
            .Add(_templates[kind].Build().Object.FindInChildren<Animator>()!)
            .At((place % columns - 1.5f) * 2.6f, 0, 11 - place / columns * 3.7f)
            .Turned(0, 165, 0)
            .With(new BlobShadow(0.6f));
}
