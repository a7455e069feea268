/*
 * Gives each kind of part its own swell. Every Play passes AnimateScale a scale delta and a Swell,
 * both taken from the Config entries named after that part, so parts can be tuned apart from each
 * other. The classes differ in nothing but those entries, and a new part needs a class and five
 * entries of its own.
 */
namespace Game.Hero;

/// <summary>The swell of an engine.</summary>
public sealed class EngineUpgradeFx : UpgradeFx
{
    /// <summary>
    /// Swell takes the growing duration and ease first, then the shrinking pair. Config is read at
    /// each call, so a changed value shows at the next play.
    /// </summary>
    public override void Play() =>
        AnimateScale(
            Config.EngineIncreaseScaleDelta,
            new Swell(
                Config.EngineIncreaseScaleDuration,
                Config.EngineIncreaseScaleEase,
                Config.EngineDecreaseScaleDuration,
                Config.EngineDecreaseScaleEase
            )
        );
}

/// <summary>The swell of a nozzle.</summary>
public sealed class NozzleUpgradeFx : UpgradeFx
{
    public override void Play() =>
        AnimateScale(
            Config.NozzleIncreaseScaleDelta,
            new Swell(
                Config.NozzleIncreaseScaleDuration,
                Config.NozzleIncreaseScaleEase,
                Config.NozzleDecreaseScaleDuration,
                Config.NozzleDecreaseScaleEase
            )
        );
}

/// <summary>The swell of pipes.</summary>
public sealed class PipesUpgradeFx : UpgradeFx
{
    public override void Play() =>
        AnimateScale(
            Config.PipesIncreaseScaleDelta,
            new Swell(
                Config.PipesIncreaseScaleDuration,
                Config.PipesIncreaseScaleEase,
                Config.PipesDecreaseScaleDuration,
                Config.PipesDecreaseScaleEase
            )
        );
}

/// <summary>The swell of a hold.</summary>
public sealed class TrunkUpgradeFx : UpgradeFx
{
    public override void Play() =>
        AnimateScale(
            Config.TrunkIncreaseScaleDelta,
            new Swell(
                Config.TrunkIncreaseScaleDuration,
                Config.TrunkIncreaseScaleEase,
                Config.TrunkDecreaseScaleDuration,
                Config.TrunkDecreaseScaleEase
            )
        );
}

/// <summary>The swell of a wheel.</summary>
public sealed class WheelUpgradeFx : UpgradeFx
{
    /// <summary>
    /// The wheel keeps the same argument order as the other parts, which matters because the two
    /// durations and the two eases are told apart by position alone.
    /// </summary>
    public override void Play() =>
        AnimateScale(
            Config.WheelIncreaseScaleDelta,
            new Swell(
                Config.WheelIncreaseScaleDuration,
                Config.WheelIncreaseScaleEase,
                Config.WheelDecreaseScaleDuration,
                Config.WheelDecreaseScaleEase
            )
        );
}
