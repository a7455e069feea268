namespace Game.Island;

/// <summary>A trigger that reports whether the robot is inside it.</summary>
public class Zone : Component, ITriggerListener
{
    public const string RobotTag = "Robot";

    private bool _isActive = true;

    public ReactiveProperty<bool> IsHeroInside { get; } = new();
    public Command OnEnter { get; } = new();

    /// <summary>While it is off, the zone keeps its last answer.</summary>
    public void SetActive(bool state) => _isActive = state;

    public void OnTrigger(bool isEnter)
    {
        if (!_isActive)
            return;
        if (isEnter)
            OnEnter.Execute();
        IsHeroInside.Value = isEnter;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => Report(other, isEnter: true);

    void ITriggerListener.OnTriggerExit(Collider other) => Report(other, isEnter: false);

    private void Report(Collider other, bool isEnter)
    {
        if (other.Object.Tag == RobotTag)
            OnTrigger(isEnter);
    }
}

public interface IBuildingsZone
{
    ReactiveProperty<bool> IsHeroInside { get; }
}

/// <summary>The zone that the Platform scene offers to its services.</summary>
public sealed class BuildingsZone : Zone, IBuildingsZone;
