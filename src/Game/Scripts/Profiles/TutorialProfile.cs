namespace Game.Profiles;

/// <summary>How far the tutorial has come.</summary>
[Serializable]
public sealed class TutorialProfile
{
    /// <summary>How often the go-and-unload hint has been shown.</summary>
    public int ToUploadCount;
    public bool IdBoughtFirstUpgrade;
    public bool IsFirstTravelComplete;
    public bool IsMoved;
    public bool IsFirstMowed;
    public readonly BoolReactiveProperty IsTutorial = new(true);
}
