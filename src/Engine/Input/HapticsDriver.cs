namespace Engine;

/// <summary>One pulse of the vibration motor: its length in milliseconds and its strength in 1..255.</summary>
public readonly record struct HapticImpulse(int Duration, int Amplitude);

/// <summary>The vibration motor's driver. A desktop has no motor, so the pulses end in <see cref="Pulsed"/>.</summary>
public sealed class HapticsDriver
{
    public event Action<HapticImpulse>? Pulsed;

    public bool IsOn { get; set; }
    public HapticImpulse Light { get; set; } = new(20, 40);
    public HapticImpulse Medium { get; set; } = new(40, 120);
    public HapticImpulse Heavy { get; set; } = new(80, 255);

    public void Play(HapticImpulse impulse)
    {
        if (IsOn)
            Pulsed?.Invoke(impulse);
    }
}
