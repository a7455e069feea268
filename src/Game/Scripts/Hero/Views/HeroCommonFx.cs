namespace Game.Hero;

/// <summary>The effects that belong to no one part of the robot.</summary>
public interface IHeroCommonFx
{
    void PlayNextUpgrade();
}

/// <inheritdoc cref="IHeroCommonFx"/>
public sealed class HeroCommonFx : Component, IHeroCommonFx
{
    public required ParticleFX NextUpgradeCycleFx { get; init; }

    public void PlayNextUpgrade() => NextUpgradeCycleFx.Play();
}
