namespace Game.Dev;

/// <summary>A live switch for each feature, all on at launch.</summary>
public sealed class Features : IInitializable
{
    public Dictionary<EFeature, ReactiveProperty<bool>> State { get; } = [];

    public void Initialize()
    {
        foreach (var feature in Enum.GetValues<EFeature>())
            State[feature] = new ReactiveProperty<bool>(true);
    }
}
