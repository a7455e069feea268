/*
 * Builds the label's widgets and hands UiHumanView references to those it has to update. The label
 * and its reward rows start out inactive.
 */
using static Content.Kit;

namespace Content.Humans;

/// <summary>The label over a hurt human: the difficulty and the rewards, above a health bar.</summary>
internal static class HumanLabel
{
    private const float Lettering = 28;

    public static UiHumanView Build()
    {
        var verdict = Label("", Lettering);
        // Must exist before the view is filled in, because each Reward call hangs its row under
        // it. Those calls run in written order, which therefore sets the order of the rewards
        // after the verdict.
        var rewards = Row(verdict).Spaced(10);
        var bar = Bar(140, 38, Palette.Alarm, out var fill).Holding(Label("", 24).Filling().As(out var percent));
        var view = new UiHumanView
        {
            HealthBar = fill,
            HealthValue = percent,
            ComplexityLabel = verdict,
            Soft = Reward(CcyType.Soft),
            Hard = Reward(CcyType.Hard),
            Gears = Reward(CcyType.Gears),
            WhiteFlash = Reward(CcyType.WhiteFlash),
            BlueFlash = Reward(CcyType.LightBlueFlash),
            PurpleFlash = Reward(CcyType.PurpleFlash),
            RedFlash = Reward(CcyType.RedFlash),
            BattlePass = Reward(CcyType.BattlePassValue),
            Quest = Reward(null),
        };
        return WorldLabel("Label", LabelRank.Human, Column(rewards, bar).Spaced(2)).Inactive().Object.Add(view);

        UiHumanView.Amount Reward(CcyType? currency)
        {
            // The quest passes no currency and gets no sprite here. The next line counts on the
            // icon being the row's first child.
            var row = Amount(currency is { } known ? Sprites.Of(known) : null, out var count, Lettering).Spaced(2);
            return new(row.Inactive().Under(rewards).Object, row.Transform.Children[0].Object.Get<Image>(), count);
        }
    }
}
