/*
 * Each click flips State, and the subscription to State repaints the picture, so code that sets
 * State directly changes the picture as well.
 */
namespace Game.UI;

/// <summary>A picture button that each click switches on or off.</summary>
public sealed class UiSettingsButton : Component
{
    private const float OffAlpha = 0.7f;

    public required Button Button { get; init; }
    public required Sprite SpriteOn { get; init; }
    public required Sprite SpriteOff { get; init; }

    public ReactiveProperty<bool> State { get; } = new();

    protected override void OnFirstFrame()
    {
        var image = Button.Object.Get<Image>();
        Button.OnClick.Subscribe(() => State.Value = !State.Value).AddTo(this);
        // A reactive property hands its current value to a new subscriber, so the picture is right
        // before the first click.
        State
            .Subscribe(isOn =>
                (image.Sprite, image.Color) = isOn
                    ? (SpriteOn, Color.White)
                    : (SpriteOff, Color.White with { A = OffAlpha })
            )
            .AddTo(this);
    }
}
