namespace Game.Dev;

/// <summary>Shows the frame rate, averaged over the last few frames.</summary>
/// <remarks>It runs in every frame it is shown, so it keeps its samples in place and its numbers once made.</remarks>
public sealed class FpsCounter : Component
{
    private const int Frames = 30;
    private static readonly string?[] Numbers = new string?[1000];

    private readonly float[] _samples = new float[Frames];
    private int _count;
    private int _index;

    public required Label Text { get; init; }

    protected override void OnUpdate()
    {
        if (_count < Frames)
            _samples[_count++] = Time.UnscaledDeltaTime;
        else
        {
            _samples[_index] = Time.UnscaledDeltaTime;
            _index = (_index + 1) % Frames;
        }
        var sum = 0f;
        for (var i = 0; i < _count; i++)
            sum += _samples[i];
        Text.Text = Shown(Scalar.RoundToInt(1 / (sum / _count)));
    }

    private static string Shown(int rate) => (uint)rate < Numbers.Length ? Numbers[rate] ??= $"{rate}" : $"{rate}";
}
