/*
 * Builds the two halves of the pop: a world label wrapped in a RewardBillboard, and the effect
 * that holds the ranges for its offset and tween.
 */
namespace Content.Effects;

/// <summary>The experience that floats up from a catch.</summary>
internal static class ExperiencePop
{
    /// <summary>
    /// The text starts blank. Arguments are evaluated first, so text is set before the initializer
    /// reads it.
    /// </summary>
    public static RewardBillboard Billboard() =>
        Kit.WorldLabel("Experience", LabelRank.Pop, Kit.Label("", 32).As(out var text))
            .Object.Add(new RewardBillboard { Text = text });

    public static UiGetRewardEffect Effect() =>
        new SceneObject("Experience Pops").Add(
            new UiGetRewardEffect
            {
                MaxRandomBillboardOffset = new Vector3(0.8f, 0.2f, 0.8f),
                BillboardTweenHeight = new Vector2(2.2f, 3),
                BillboardTweenDelay = new Vector2(0, 0.08f),
                BillboardTweenDuration = new Vector2(0.9f, 1.1f),
                BillboardTweenEase = Ease.OutCubic,
                BillboardTweenFade = 0.35f,
            }
        );
}
