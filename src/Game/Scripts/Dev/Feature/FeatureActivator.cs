namespace Game.Dev;

/// <summary>
/// Shows an object while a feature is on: the one of a name, or when no object has that name the one given, or its own.
/// </summary>
public sealed class FeatureActivator : Component
{
    [Inject]
    private readonly Features _features = null!;

    public required EFeature Feature { get; init; }
    public SceneObject? Target { get; init; }
    public bool FindTargetByName { get; init; }
    public string TargetName { get; init; } = "";

    protected override void OnFirstFrame()
    {
        var named = FindTargetByName
            ? Scenes.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(candidate => candidate.Name == TargetName)
            : null;
        var target = named ?? Target ?? Object;
        _features.State[Feature].Subscribe(target.SetActive).AddTo(this);
    }
}
