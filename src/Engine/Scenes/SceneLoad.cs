namespace Engine;

/// <summary>A scene on its way in: first it is built, then it is injected and woken.</summary>
public sealed class SceneLoad
{
    private readonly bool _spreadOverFrames;
    private SceneObject? _built;

    internal SceneLoad(string sceneName, bool spreadOverFrames) =>
        (SceneName, _spreadOverFrames) = (sceneName, spreadOverFrames);

    public string SceneName { get; }

    /// <summary>The load is over: the scene is in, or it failed or was cancelled.</summary>
    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    public float Progress =>
        IsDone ? 1
        : _built is null ? 0.1f
        : 0.7f;

    internal void Cancel() => IsDone = true;

    internal void Advance()
    {
        if (IsDone)
            return;
        try
        {
            if (_built is null)
            {
                _built = Scenes.Build(SceneName);
                if (_spreadOverFrames)
                    return;
            }
            Scenes.Start(_built);
            Succeeded = true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        IsDone = true;
    }
}
