namespace ExternalServices;

/// <summary>
/// Silences the game and stops its time while something covers it. Holds may overlap: the last to end puts back what
/// the first one found.
/// </summary>
public sealed class GameFreeze
{
    private int _holds;
    private (float Volume, bool Paused, float TimeScale) _before;

    public static IDisposable Hold() => World.Service<GameFreeze>().Begin();

    private IDisposable Begin()
    {
        if (_holds++ == 0)
            _before = (AudioListener.Volume, AudioListener.IsPaused, Time.Scale);
        (AudioListener.Volume, AudioListener.IsPaused, Time.Scale) = (0, true, 0);
        return Disposable.Create(End);
    }

    private void End()
    {
        if (--_holds == 0)
            (AudioListener.Volume, AudioListener.IsPaused, Time.Scale) = _before;
    }
}
