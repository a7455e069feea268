namespace Game.UI;

/// <summary>One star of the rating prompt. A tap on it is the rating.</summary>
public sealed class RateUsStar : Component
{
    private readonly Command<RateUsStar> _onSelect = new();

    public required Button SelectButton { get; init; }
    public required Image Face { get; init; }
    public required Sprite InactiveStar { get; init; }
    public required Sprite ActiveStar { get; init; }

    public Observable<RateUsStar> OnSelect => _onSelect;

    public void SetActive() => Face.Sprite = ActiveStar;

    public void SetDefault() => Face.Sprite = InactiveStar;

    protected override void OnCreate() => SelectButton.OnClick.Subscribe(() => _onSelect.Execute(this)).AddTo(this);
}
