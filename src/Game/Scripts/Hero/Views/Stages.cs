namespace Game.Hero;

/// <summary>The rule by which a part shows one of its alternative models.</summary>
public static class Stages
{
    public static int Index(int count, float ratio) => Scalar.FloorToInt((count - 1) * ratio);

    /// <summary>Shows the stage that the ratio selects and returns it. Past the last stage, none shows.</summary>
    public static T? Show<T>(IReadOnlyList<T> stages, float ratio)
        where T : class, ISceneNode
    {
        var index = Index(stages.Count, ratio);
        for (var i = 0; i < stages.Count; i++)
            stages[i].Object.SetActive(i == index);
        return stages.ElementAtOrDefault(index);
    }

    public static void PlayUpgradeFx(this ISceneNode stage) =>
        stage.Object.FindAllInChildren<IUpgradeFx>().ForEach(fx => fx.Play());
}
