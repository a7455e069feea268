namespace Game;

/// <summary>The pooled particle effects.</summary>
public enum EEffect
{
    None = 0,
    Bone = 1,
}
