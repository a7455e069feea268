/*
 * Holds the numbers, curves and colours that drive the robot's hands, aiming, hatch, driving,
 * suction and upgrade animations, and computes nothing itself. PivotPosition alone can be set
 * after construction; changing any other value takes a copy made with "with". Such a copy takes
 * over the field values as they are, so it shares the weight arrays with its source, and writing
 * to an element shows in both. OnChanged is the signal for code that has already read a value and
 * must read it again.
 */
namespace Game.Configs;

/// <summary>The robot's tuning. Durations are in seconds.</summary>
public sealed record HeroConfig
{
    /// <summary>For tools that change these values while the game runs.</summary>
    public Command OnChanged { get; } = new();
    /// <summary>
    /// Setting this raises nothing by itself, so a tool that changes it must also fire OnChanged
    /// for listeners to notice.
    /// </summary>
    public float PivotPosition { get; set; }
    /// <summary>
    /// Null when no material is configured, so a reader has to handle that case.
    /// </summary>
    public Material? HeroMaterial { get; init; }

    // A hand's way to a human, to the cargo hold and back
    public float ToTargetDuration { get; init; }
    /// <summary>
    /// A pair of numbers, where the ways to the target and back to the start take a single duration
    /// each.
    /// </summary>
    public Vector2 ToTrunkDuration { get; init; }
    public float ToStartDuration { get; init; }
    public Ease ToTargetEase { get; init; }
    public Ease ToTrunkEase { get; init; }
    public Ease ToStartEase { get; init; }
    public float TargetVanishScale { get; init; }
    public float TargetVanishDistance { get; init; }
    public float TargetVanishTime { get; init; }
    public float LoadHeight { get; init; }
    public float MaxAdditionalScale { get; init; }
    public float ScaleFromDistance { get; init; }

    // Aiming. The arrays hold one weight for each bone of a tentacle.
    public float LaserWidth { get; init; }
    public float HandAimingDuration { get; init; }
    public float HandAimCommonWeight { get; init; }
    public float HandAimFinishWeight { get; init; }
    public float HandAimFinishFromTargetHealth { get; init; }
    public float HandAimFinishToTargetHealth { get; init; }
    /// <summary>
    /// Left out of the config, each of the three arrays is empty and not null: a loop over it does
    /// nothing, but indexing it by bone throws. A tentacle that gains a bone needs one more entry
    /// in all three.
    /// </summary>
    public float[] HandAimStateWeights { get; init; } = [];
    public float[] HandAimFinishStateWeights { get; init; } = [];
    public float[] HandCatchStateWeights { get; init; } = [];

    // The ring that shows the reach
    public float SwitchVisibleDelay { get; init; }
    public float SwitchVisibleTimeTrue { get; init; }
    public float SwitchVisibleTimeFalse { get; init; }

    // The cargo hatch
    public float OpenDuration { get; init; }
    /// <summary>
    /// Closing has its own duration and a separate delay, so slowing the hatch's opening leaves
    /// both as they were.
    /// </summary>
    public float CloseDuration { get; init; }
    public float CloseDelay { get; init; }
    public Ease CargoAnimEase { get; init; }

    // Driving
    public float Acceleration { get; init; }
    public float Deceleration { get; init; }
    public float Friction { get; init; }
    public float DefaultSpeed { get; init; }
    public bool RotateLegs { get; init; }
    public float RotationSmoothTimeLegs { get; init; }
    public float RotationSmoothTimeBody { get; init; }
    public float RotationMaxAngle { get; init; }
    public float TransitionTime { get; init; }
    public float MotionSpeedToAnimationSpeed { get; init; }

    // The suction nozzle and its brush
    public float FullTrunkEffectDuration { get; init; }
    public int SuctionWindMinParticlesCount { get; init; }
    /// <summary>
    /// The record stores both counts as given, so whoever edits them has to keep the minimum at or
    /// below the maximum.
    /// </summary>
    public int SuctionWindMaxParticlesCount { get; init; }
    public Vector3 SuctionCloudParticlesStartScale { get; init; }
    public Vector3 SuctionCloudParticlesMaxScale { get; init; }
    public float SuctionCloudAnimationDuration { get; init; }
    public Vector3 FullTrunkColliderScale { get; init; }
    /// <summary>
    /// Scales left out of the config are zero vectors, not 1, and an object scaled to zero can't be
    /// seen, so both ends of the brush's range need a value.
    /// </summary>
    public Vector3 MinBrushScale { get; init; }
    public Vector3 MaxBrushScale { get; init; }
    public float MaxBrushOffset { get; init; }
    public float BrushCutZ { get; init; }
    public float BrushSmoothEdgeRatio { get; init; }
    public Color StruggleCollor { get; init; }
    public float StruggleAnimationDuration { get; init; }

    // How each part swells when it is upgraded
    public Vector3 NozzleIncreaseScaleDelta { get; init; }
    public float NozzleIncreaseScaleDuration { get; init; }
    public Ease NozzleIncreaseScaleEase { get; init; }
    /// <summary>
    /// The way back has a duration and an ease but no delta. Pipes, engine, trunk and wheel repeat
    /// the same five fields; nothing is looked up by part, so a new part needs its own five.
    /// </summary>
    public float NozzleDecreaseScaleDuration { get; init; }
    public Ease NozzleDecreaseScaleEase { get; init; }
    public Vector3 PipesIncreaseScaleDelta { get; init; }
    public float PipesIncreaseScaleDuration { get; init; }
    public Ease PipesIncreaseScaleEase { get; init; }
    public float PipesDecreaseScaleDuration { get; init; }
    public Ease PipesDecreaseScaleEase { get; init; }
    public Vector3 EngineIncreaseScaleDelta { get; init; }
    public float EngineIncreaseScaleDuration { get; init; }
    public Ease EngineIncreaseScaleEase { get; init; }
    public float EngineDecreaseScaleDuration { get; init; }
    public Ease EngineDecreaseScaleEase { get; init; }
    public Vector3 TrunkIncreaseScaleDelta { get; init; }
    public float TrunkIncreaseScaleDuration { get; init; }
    public Ease TrunkIncreaseScaleEase { get; init; }
    public float TrunkDecreaseScaleDuration { get; init; }
    public Ease TrunkDecreaseScaleEase { get; init; }
    public Vector3 WheelIncreaseScaleDelta { get; init; }
    public float WheelIncreaseScaleDuration { get; init; }
    public Ease WheelIncreaseScaleEase { get; init; }
    public float WheelDecreaseScaleDuration { get; init; }
    public Ease WheelDecreaseScaleEase { get; init; }

    // The flight of an item that is handed over
    public float Height { get; init; }
    public float FlyDuration { get; init; }
    /// <summary>
    /// Timed apart from FlyDuration, so a change to the length of the flight needs a look at this
    /// value too.
    /// </summary>
    public float ScaleDuration { get; init; }
    public Ease MoveToEase { get; init; }
    public Ease IncYEase { get; init; }
    public Ease DecYEase { get; init; }
    public Ease ScaleEase { get; init; }
}
