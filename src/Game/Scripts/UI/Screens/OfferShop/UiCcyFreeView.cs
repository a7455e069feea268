namespace Game.UI;

/// <summary>A free currency pack with the time left until it can be taken again.</summary>
public sealed class UiCcyFreeView : Component
{
    public required Label TimerText { get; init; }
    public required Label Revard { get; init; }
    public required Button BuyButton { get; init; }
    public required SceneObject Free { get; init; }
    public required SceneObject Timer { get; init; }

    public Observable<Unit> OnGet => BuyButton.OnClick;

    public void SetRevard(int value) => Revard.Text = $"+ {value}";

    public void SetTimerText(string text) => TimerText.Text = text;

    /// <summary>Ready to take, or waiting on its timer.</summary>
    public void SetAcitve(bool state)
    {
        BuyButton.Interactable = state;
        Free.SetActive(state);
        Timer.SetActive(!state);
    }
}
