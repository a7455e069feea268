namespace Game.Tutorial;

/// <summary>Keeps a control from being pressed while it is wanted.</summary>
public sealed class ButtonBlockerHint : TutorialHintBase
{
    public Button? Button { get; init; }
    public IBlockable? Refreshable { get; init; }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        Button?.Interactable = !isActive;
        Refreshable?.IsBlocked.Value = isActive;
    }
}
