namespace Game.Profiles;

/// <summary>The control panel's repair. A save keeps the costs that it was created with.</summary>
[Serializable]
public sealed class ControlPanelProfile
{
    public int CostInMeat = 20000;
    public int CostInGear = 20;
    public int CostInPurpleFlash = 10;
    public int RepairTimeInMinutes = 120;
    public readonly BoolReactiveProperty IsRepairStarted = new();
    public DateTime RepairStartTime;
}
