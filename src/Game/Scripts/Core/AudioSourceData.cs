namespace Game.Core;

/// <summary>The two sources through which an island is heard.</summary>
public sealed class AudioSourceData : Component
{
    public required AudioSource AmbientSource { get; init; }
    public required AudioSource SFXSource { get; init; }
}
