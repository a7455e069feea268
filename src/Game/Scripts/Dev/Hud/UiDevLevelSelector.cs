/*
 * Keeps one current number that the step buttons, typing and SetLevelNumber all change, and sends
 * it through OnChangeLevel only when the select button is clicked.
 */
namespace Game.Dev;

/// <summary>Picks an island by its number, with two buttons or by typing.</summary>
public sealed class UiDevLevelSelector : Component
{
    private int _currentValue = 1;

    public required Button PrevButton { get; init; }
    public required Button NextButton { get; init; }
    public required Button SelectButton { get; init; }
    public required TextField Input { get; init; }

    public Command<int> OnChangeLevel { get; } = new();

    public void OnChageValue(string value)
    {
        // Text that is no whole number, such as an empty field, keeps the last number.
        if (int.TryParse(value, out var typed))
            _currentValue = typed;
    }

    /// <summary>
    /// Never steps below 1: from 1, a step of -1 gives 0, which is raised to 1.
    /// </summary>
    public void AddValue(int value) => SetLevelNumber(Math.Max(_currentValue + value, 1));

    public void SetLevelNumber(int value) => Input.Text = $"{_currentValue = value}";

    protected override void OnFirstFrame()
    {
        SetLevelNumber(_currentValue);
        PrevButton.OnClick.Subscribe(() => AddValue(-1)).AddTo(this);
        NextButton.OnClick.Subscribe(() => AddValue(+1)).AddTo(this);
        SelectButton.OnClick.Subscribe(() => OnChangeLevel.Execute(_currentValue)).AddTo(this);
        Input.OnEdited.Subscribe(OnChageValue).AddTo(this);
    }
}
