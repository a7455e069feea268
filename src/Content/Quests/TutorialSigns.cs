/*
 * Puts up the signs of the crash site: a trail to the first tourists, a label beyond them and a
 * steering hint behind the start. The root is built inactive with an ActivationHint of the same
 * type as the MoveHint inside it, GroundStartHints, while the trail has a type of its own.
 */
using Content.Islands;

namespace Content.Quests;

/// <summary>What the crash site tells a new player: how to drive, and where to.</summary>
internal static class TutorialSigns
{
    public static SceneObject Build()
    {
        // An empty object, there only to give the trail a transform to point at.
        var tourists = new SceneObject("Tourists").At(Places.Of(EHuman.HumanTutorial).x0y());
        var trail = new SceneObject("Trail").With(
            new PathHint { Type = ETutorialHint.ToIslandArrows, Target = tourists.Transform }
        );
        var advice = Kit.WorldLabel("Advice", LabelRank.Tutorial, Kit.Label("Drive close\nto catch them!", 52))
            .At((Places.Of(EHuman.HumanTutorial) + new Vector2(0, 4)).x0y());
        return new SceneObject("Tutorial Signs")
            .Holding(
                tourists,
                trail,
                advice,
                Kit.WorldLabel("Steering", LabelRank.Tutorial, Steering()).At((Places.Start + new Vector2(0, -5)).x0y())
            )
            .Inactive()
            .With(new ActivationHint { Type = ETutorialHint.GroundStartHints });
    }

    private static SceneObject Steering()
    {
        var hand = Kit.Icon(Sprites.Hand, 110).Pinned(Anchor.Center, 12, -40);
        var knob = Kit.Icon(Sprites.Disc, 64);
        // Knob and hand share one handle, so the slider moves them together; MoveHint gets both
        // again as the images to hide.
        var handle = Kit.Box("Handle", knob, hand);
        var track = Kit.Pill(300, 36)
            .Holding(handle)
            .Object.Add(new Slider { Handle = handle.RectTransform, Enabled = false });
        return Kit.Box("Move Hint", Kit.Label("Drag to drive", 52).Pinned(Anchor.Center, 0, 70), track)
            .With(
                new MoveHint
                {
                    Type = ETutorialHint.GroundStartHints,
                    Slider = track,
                    ToHideImages = [knob, hand],
                }
            );
    }
}
