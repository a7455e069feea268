namespace Game.Fx;

/// <summary>A particle effect that its owner plays and stops.</summary>
public class ParticleFX : Component
{
    public required ParticleSystem PS { get; init; }

    public float Duration => PS.Duration;

    public void Play() => PS.Play();

    public void Stop() => PS.Stop();

    public void PlayStop(bool toPlay)
    {
        if (toPlay)
            Play();
        else
            Stop();
    }
}
