/*
 * Passes commands on to the Animator, with both speeds scaled by HumansConfig. The state machine
 * picks the animations, and HumanFacade switches the animator off while the human is out of sight.
 */
namespace Game.Human;

/// <summary>Tells a human's animator what the human is doing.</summary>
public interface IHumanAnimator
{
    void SetEnable(bool isEnable);

    /// <summary>In units per second.</summary>
    void SetMoveSpeed(float value);
    void SetAttackState();
    void SetDeadAnim();
    void SetMoveAnim();
    void SetPanicState(bool isPanic);

    /// <summary>The share of its full speed at which it goes.</summary>
    void SetSpeedRate(float value);
}

/// <inheritdoc cref="IHumanAnimator"/>
public sealed class HumanAnimator(Animator animator, HumansConfig humansConfig) : IHumanAnimator
{
    /// <summary>
    /// These names must match the parameters and states of the animator's controller.
    /// </summary>
    public const string Speed = "Speed";
    public const string SpeedRate = "SpeedRate";
    public const string IsPanic = "IsPanic";
    public const string Attack = "Attack";
    public const string Movement = "Movement";
    public const string Death = "Death";

    public void SetEnable(bool isEnable) => animator.Enabled = isEnable;

    /// <summary>
    /// A linear fit of pace to clip: with a multiplier of 0.5 and an offset of 0.2, a speed of 4
    /// gives 2.2.
    /// </summary>
    public void SetMoveSpeed(float value) =>
        animator.SetFloat(Speed, humansConfig.AnimationSpeedMultiplier * value + humansConfig.AnimationSpeedOffset);

    public void SetAttackState() => animator.SetTrigger(Attack);

    public void SetDeadAnim() => animator.Play(Death);

    /// <summary>
    /// Play jumps straight to the state, which brings a reused human out of its death animation.
    /// </summary>
    public void SetMoveAnim() => animator.Play(Movement);

    public void SetPanicState(bool isPanic) => animator.SetBool(IsPanic, isPanic);

    public void SetSpeedRate(float value) =>
        animator.SetFloat(
            SpeedRate,
            humansConfig.AnimationSpeedRateMultiplier * value + humansConfig.AnimationSpeedRateOffset
        );
}
