namespace Game.Core;

/// <summary>Decides which events the player feels.</summary>
public interface IVibrationService
{
    void PlayVibro(EVibrationType type);
}

/// <summary>Pulses for a catch and for unloading, when vibration is on.</summary>
public sealed class VibrationService(ISettingsService settingsService, IHaptic haptic) : IVibrationService
{
    public void PlayVibro(EVibrationType type)
    {
        if (settingsService.IsVibrationActive() && type is EVibrationType.EatUnit or EVibrationType.MeatUnloading)
            haptic.Medium();
    }
}
