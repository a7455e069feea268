namespace Game.Human;

/// <summary>One way for a human to get about. Its state machine runs one at a time.</summary>
public interface IHumanMovement
{
    void StartMove();
    void StopMove();
}

/// <summary>A way of moving, which its human's motor steps while it is the active one.</summary>
public abstract class HumanMovement(HumanMotor motor)
{
    public bool IsActive
    {
        get => motor.Movement == this;
        protected set
        {
            if (value || IsActive)
                motor.Movement = value ? this : null;
        }
    }

    protected HumanMotor Motor => motor;

    public abstract void Tick();

    public virtual void FixedTick() { }
}
