/*
 * Turns a kind of human into a template that builds its full object tree. Build asks Wardrobe for
 * the look, gets the jointed puppet from it, and places grip, marks and label by the look's
 * heights. Shadow and carriage are siblings under one object, so that a flyer's carriage can rise
 * while its shadow stays below. The root carries the components that run the human.
 */
using Content.Models;

namespace Content.Humans;

/// <summary>Puts a whole human together: its look, its marks and label, and the components that run it.</summary>
public static class HumanTemplates
{
    /// <summary>
    /// The height at which a flyer's carriage starts and also the lowest its height controller
    /// allows.
    /// </summary>
    private const float HoverHeight = 1.3f;

    private static readonly Material Scan = Material.Translucent(Color.Hex(0xff3d5a, 0.5f));

    // Round, so that it reads the same whichever way its human turns.
    private static readonly Mesh Exclamation = (
        Rounds.Lathe(Palette.Gold, 6, (0, 0.42f), (0.11f, 0.5f), (0.26f, 1.4f), (0, 1.55f))
        + Rounds.Ball(0.17f, Palette.Gold, 6)
    ).Glowing(0.6f);

    /// <summary>
    /// Swings 0.15 up and down about every 1.26 seconds (2π / 5). It keeps no state of its own, so
    /// one instance serves all the marks.
    /// </summary>
    private static readonly AnimationState Bob = new("Bob", (joints, time, _) =>
        joints[0].Shift.Y = 0.15f * MathF.Sin(time * 5)
    );

    /// <summary>
    /// Covers each kind in SpawnersInstaller.Kinds; Build sits in a delegate, so filling the
    /// dictionary builds no human.
    /// </summary>
    public static Dictionary<EHuman, Template<HumanFacade>> ByKind() =>
        SpawnersInstaller.Kinds.ToDictionary(kind => kind, kind => new Template<HumanFacade>(() => Build(kind)));

    private static HumanFacade Build(EHuman kind)
    {
        var look = Wardrobe.Of(kind);
        // The marks hang outside the scaled Size object, so their height is multiplied by hand:
        // 2.9 at size 1.5 gives 4.35.
        var (puppet, markHeight) = (look.Build(), look.Heights.Marks * look.Size);
        // PopIn scales an object of its own inside the model, which keeps its spring away from the
        // marks, the label and the pivot.
        var model = new SceneObject("Model")
            .With(new Animator(puppet.Joints, puppet.States), new HumanAnimatorHandler())
            .Holding(new SceneObject("Size").With(new PopIn(look.Size)).Holding(puppet.Body));

        var pivot = new SceneObject("Pivot").At(0, look.Heights.Grip * look.Size, 0);
        var questMark = Exclamation.ToObject("QuestMark").At(0, markHeight, 0).Inactive();
        questMark.With(new Animator([questMark.Transform], Bob));
        var passMark = Kit.WorldLabel(
                "PassMark",
                LabelRank.Human,
                Kit.Icon(Sprites.PassPoint, 64).Pinned(Anchor.Center, 46, 0)
            )
            .At(0, markHeight, 0)
            .Inactive();
        // One unit above the marks, so that the label and a mark can show together.
        var label = HumanLabel.Build().At(0, markHeight + 1, 0);
        // Holds all that has to rise together when a flyer climbs.
        var carriage = new SceneObject("Carriage").Holding(model, pivot, questMark, passMark, label);
        var shadow = new SceneObject("Shadow").With(new BlobShadow(0.62f * look.Size));
        var shown = new SceneObject("Shown").Holding(shadow, carriage);

        var human = new SceneObject(kind.ToString()).OnLayer(Layers.Humans).Holding(shown);
        if (look.Flies)
            Lift(carriage, human);
        else
            shown.With(new StepSmoother());

        // Kept in a variable because HumanView needs the same instance that the root carries. It
        // sits outside the scaled part, so its dimensions are the same for humans of each size.
        var collider = new CapsuleCollider
        {
            IsTrigger = true,
            Radius = 0.4f,
            Height = 3,
            Center = Vector3.Up,
        };
        return human
            .With(
                new HumanInstaller { Type = kind, Label = label.Object.Add(new UiHumanInstaller()) },
                new NavigationAgent { Flies = look.Flies },
                collider,
                new CollisionTrigger(),
                new Edible { Pivot = pivot.Transform },
                new HumanView
                {
                    Renderer = puppet.Body,
                    Shadow = shadow,
                    Exclamation = questMark.Object,
                    BattlePassExclamation = passMark.Object,
                    Collider = collider,
                    ScanMaterial = Scan,
                    Model = model.Transform,
                }
            )
            .Add(new HumanFacade());
    }

    /// <summary>A flyer looks down from high above a little way ahead, and climbs over what it finds there.</summary>
    private static void Lift(SceneObject carriage, SceneObject human) =>
        carriage
            .At(0, HoverHeight, 0)
            .With(
                new HumanHeightController
                {
                    Point = new SceneObject("Lookout").At(0, 10, 0.6f).Under(human).Transform,
                    MinGroundDistance = 10 - HoverHeight,
                    MinHeight = HoverHeight,
                    MaxHeight = 4,
                    Speed = 5,
                }
            );

    /// <summary>Springs up to size, so that a respawn in plain view is not a blink.</summary>
    private sealed class PopIn(float size) : Component
    {
        /// <summary>
        /// Runs on each enabling and not just the first, so a reused human springs up again. It
        /// starts at a fifth of its size, and OutBack overshoots a little before it settles.
        /// </summary>
        protected override void OnEnable() => Transform.Scaled(size / 5).TweenScale(size, 0.35f).Eased(Ease.OutBack);
    }
}
