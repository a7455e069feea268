namespace Game.UI;

/// <summary>The rating prompt: five stars, lit up to the one tapped.</summary>
public sealed class RateUsScreenView : UiScreen
{
    private const int Rated = 5;

    private readonly Command _onRateClicked = new();

    public required IReadOnlyList<RateUsStar> Stars { get; init; }

    /// <summary>The stars given, 0 until one is tapped.</summary>
    public int CurrentRate { get; set; }

    public Observable<Unit> OnRateClicked => _onRateClicked;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Stars.Take(Rated).Select(star => star.OnSelect).Merge().Subscribe(Select).AddTo(this);
    }

    private void Select(RateUsStar selected)
    {
        foreach (var star in Stars)
            star.SetDefault();
        var position = Stars.ToList().IndexOf(selected);
        CurrentRate = position + 1;
        foreach (var star in Stars.Take(position + 1))
            star.SetActive();
        _onRateClicked.Execute();
    }
}
