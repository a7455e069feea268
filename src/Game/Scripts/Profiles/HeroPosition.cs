namespace Game.Profiles;

/// <summary>Where the robot last stood.</summary>
[Serializable]
public sealed class HeroPosition
{
    public float X;
    public float Y;
    public float Z;
}
