/*
 * Builds the prize screen and the flight of experience stars that goes with it, and returns one
 * layer that holds both. The target and the stars are made first because the screen needs the
 * stars as its GetExpEffect. RewardIcons covers Meat, Exp and Gem, so another reward type would
 * need an entry of its own.
 */
namespace Content;

/// <summary>A quest's reward in a blaze of light.</summary>
internal static class QuestRewardWindow
{
    public static SceneObject Build()
    {
        // An empty box that draws nothing: it only marks the place near the upper left corner to
        // which the flight is tied.
        var levelStar = Kit.Box("Level Star").CenteredOn(Anchor.TopLeft, 80, -80);
        var stars = WalletBar.Flight(Sprites.Experience, levelStar);
        var screen = Kit.Prize("QUEST COMPLETE!", null, "", out var prize)
            .Hosting(
                EScreen.QuestReward,
                new UiQuestRewardScreen
                {
                    QuestReward = prize.Caption,
                    CollectButton = prize.Collect,
                    RayEffect = prize.Rays,
                    Ico = prize.Icon,
                    GetExpEffect = stars,
                    RewardIcons = new Dictionary<EQuestRewardType, Sprite>
                    {
                        [EQuestRewardType.Meat] = Sprites.Meat,
                        [EQuestRewardType.Exp] = Sprites.Experience,
                        [EQuestRewardType.Gem] = Sprites.Gem,
                    },
                }
            );
        return Kit.Layer("Quest Reward", screen, levelStar, stars);
    }
}
