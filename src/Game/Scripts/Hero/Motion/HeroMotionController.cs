/*
 * Reads the stick each tick and hands the motion view a target velocity, a speed limit and, when
 * the push is strong enough, a heading.
 */
namespace Game.Hero;

/// <summary>Turns the joystick into the velocity and heading that the robot strives for.</summary>
public sealed class HeroMotionController(
    Joystick joystick,
    IHeroMotionView heroMotionView,
    IGcUpgrade gcUpgrade,
    IBlackMarketData blackMarketData,
    GameProfile gameProfile
) : ITickable
{
    private const float Hundredths = 100;
    private const float LeastTiltToTurn = 0.1f;

    /// <summary>
    /// Upgrade and boost count in hundredths, the black market in whole units: 300, 0.5 and 20 make
    /// (300 + 50 + 20) / 100 = 3.7.
    /// </summary>
    private float Speed =>
        (
            gcUpgrade.GetSpeed()
            + Hundredths * blackMarketData.GetUpgradesValue(EUpgrade.Turbotentacles)
            + gameProfile.AdditionalUpgradeBoostProfile.MoveSpeed.Value
        ) / Hundredths;

    public void Tick()
    {
        // Only the camera's yaw turns the stick, so its pitch never pushes the robot off the
        // ground plane; without a camera the yaw is 0.
        var push = Quaternion.Euler(0, Camera.Main?.Transform.EulerAngles.Y ?? 0, 0) * joystick.Direction.x0y();
        var speed = Speed;
        heroMotionView.SetTargetVelocity(push * speed);
        heroMotionView.SetMaxMoveSpeed(speed);
        // Below this tilt the last heading stands, which also keeps a zero push from being
        // normalized.
        if (push.Length() > LeastTiltToTurn)
            heroMotionView.SetTargetLookDir(push.Normalized);
        heroMotionView.SetCanRotate(true);
        heroMotionView.SetRotationSpeed_01(1);
    }
}
