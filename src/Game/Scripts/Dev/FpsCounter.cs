namespace Game.Dev;

/// <summary>Shows the frame rate, averaged over the last few frames.</summary>
public sealed class FpsCounter : Component
{
    private const int Frames = 30;
    private readonly Queue<float> _samples = new(Frames);

    public required Label Text { get; init; }

    protected override void OnUpdate()
    {
        if (_samples.Count == Frames)
            _samples.Dequeue();
        _samples.Enqueue(Time.UnscaledDeltaTime);
        Text.Text = $"{Scalar.RoundToInt(1 / _samples.Average())}";
    }
}
