namespace Game.UI;

/// <summary>Makes a button open a web page.</summary>
public sealed class OpenURLButton : Component
{
    public required string Url { get; init; }
    public required Button Button { get; init; }

    protected override void OnCreate() => Button.OnClick.Subscribe(() => Application.OpenUrl(Url)).AddTo(this);
}
