namespace Game.Hero;

/// <summary>Makes the robot swell as it changes its skin.</summary>
public interface IHeroSkinChangeFx
{
    void Play();
}

/// <inheritdoc cref="IHeroSkinChangeFx"/>
public sealed class HeroSkinChangeFx : Component, IHeroSkinChangeFx
{
    public required Vector3 IncreaseScaleDelta { get; init; }
    public required Swell Swell { get; init; }

    public void Play() => Swell.Scale(Transform, IncreaseScaleDelta);
}
