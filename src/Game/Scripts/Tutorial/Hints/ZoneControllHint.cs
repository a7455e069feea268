namespace Game.Tutorial;

public enum EZoneControllAction
{
    None = 0,
    Disable = 1,
    Enable = 2,
}

/// <summary>Switches a zone when it is wanted, and leaves it so.</summary>
public sealed class ZoneControllHint : TutorialHintBase
{
    public required Collider ZoneCollider { get; init; }
    public required EZoneControllAction Action { get; init; }

    public override void SetActive(bool isActive)
    {
        if (isActive && Action != EZoneControllAction.None)
            ZoneCollider.Enabled = Action == EZoneControllAction.Enable;
    }
}
