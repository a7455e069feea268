namespace Game.Hero;

/// <summary>The hold of a modular body, in its stages.</summary>
public interface ITrunkSystem
{
    Transform Transform { get; }

    void SetStage(float ratio, bool playFx);
}

/// <inheritdoc cref="ITrunkSystem"/>
public sealed class TrunkSystem : Component, ITrunkSystem
{
    public required Transform StagesParent { get; init; }

    public void SetStage(float ratio, bool playFx) => Stages.Show(StagesParent.Children, ratio);
}
