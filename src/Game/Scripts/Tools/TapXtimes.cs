namespace Game.Tools;

/// <summary>Fires once a button has been tapped often enough without a pause, and again at each further quick tap.</summary>
public sealed class TapXtimes : Component
{
    private int _counter;

    public required Button Button { get; init; }
    public int Times { get; init; } = 10;

    /// <summary>The pause, in seconds, that starts the count again.</summary>
    public float ResetTime { get; init; } = 0.5f;
    public Command Event { get; } = new();

    protected override void OnFirstFrame()
    {
        Button.OnClick.Subscribe(() => SetCounter(_counter + 1)).AddTo(this);
        Button.OnClick.Select(_ => Timers.After(ResetTime)).Switch().Subscribe(() => SetCounter(0)).AddTo(this);
    }

    private void SetCounter(int value)
    {
        _counter = value;
        if (_counter >= Times)
            Event.Execute();
    }
}
