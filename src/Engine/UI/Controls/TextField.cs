using Engine.Input;
using R3;

namespace Engine.UI;

/// <summary>A short text that takes what is typed after it has been clicked, in place of what it held.</summary>
public sealed class TextField : Control
{
    private bool _isEditing;

    public required Label Label { get; init; }
    public required int MaxLength { get; init; }
    public Command<string> OnEdited { get; } = new();

    /// <summary>Setting it ends the editing.</summary>
    public string Text
    {
        get;
        set => (field, Label.Text, _isEditing) = (value, value, false);
    } = "";

    protected override void OnCreate()
    {
        Keyboard.Typed.Where(_ => _isEditing).Subscribe(typed => Edit(Text + typed)).AddTo(this);
        Keyboard
            .Changed.Where(key => _isEditing && key is ("backspace", true))
            .Subscribe(_ => Edit(Text[..Math.Max(Text.Length - 1, 0)]))
            .AddTo(this);
    }

    protected override void OnDisable() => _isEditing = false;

    protected internal override void OnPointerClick() => Edit("");

    private void Edit(string text)
    {
        Text = text[..Math.Min(text.Length, MaxLength)];
        (Label.Text, _isEditing) = ($"{Text}|", true);
        OnEdited.Execute(Text);
    }
}
