namespace Game.UI;

/// <summary>Announces a farm level won by a quest.</summary>
public interface IUIQuestFarmUnlockedScreen : IUiScreen
{
    void RayEffectPlayStop(bool state);
}
