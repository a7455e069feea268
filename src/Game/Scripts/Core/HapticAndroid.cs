namespace Game.Core;

/// <summary>The vibration motor: a master switch and three strengths of pulse.</summary>
public interface IHaptic
{
    bool IsActive { get; }

    void SetActive(bool state);
    void Light();
    void Medium();
    void Heavy();
}

/// <summary>Pulses through the engine's haptics driver.</summary>
public sealed class HapticAndroid : IHaptic
{
    private readonly HapticsDriver _driver = World.Service<HapticsDriver>();

    public bool IsActive => _driver.IsOn;

    public void SetActive(bool state) => _driver.IsOn = state;

    public void Light() => _driver.Play(_driver.Light);

    public void Medium() => _driver.Play(_driver.Medium);

    public void Heavy() => _driver.Play(_driver.Heavy);
}
