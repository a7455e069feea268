/*
 * Shows one wheel stage at a time and applies every other setting to the body of that stage.
 * SetWheels has to come first: until it has found a stage, the parents are null and tilt, collider
 * scale, pipes and nozzle have nothing to act on. The trail colour is the exception, as it is
 * remembered and applied when a stage appears.
 */
namespace Game.Hero;

/// <summary>A modular body, with a version for each stage of its wheels.</summary>
public interface ISkin
{
    void SetWheels(float ratio, bool playFx);
    void SetTrailColor(Gradient gradient);
    void SetParent(Transform parent);
    Transform? GetTrunkParent();
    Transform? GetDriverParent();
    void SetTilt(float angle);
    void SetBodyColliderScale(Vector3 scale);
    void SetPipesAndNozzle(float pipesStageRatio, float nozzleStageRatio, bool playPipesFx, bool playNozzleFx);
}

/// <inheritdoc cref="ISkin"/>
public sealed class Skin : Component, ISkin
{
    private WheelsStage? _stage;
    private Vector3 _bodyColliderDefaultSize;
    private Gradient? _trailColor;

    public required WheelsStage[] WheelsStages { get; init; }

    public void SetWheels(float ratio, bool playFx)
    {
        _stage = Stages.Show(WheelsStages, ratio);
        if (_stage is null)
            return;
        // Each stage has its own collider, so the size that later scaling starts from is read
        // again here.
        _bodyColliderDefaultSize = _stage.CarBody.BodyCollider.Size;
        if (playFx)
            _stage.WheelsUpgradeFxs.ForEach(fx => fx.Play());
        // The trails belong to the stage too, so a colour chosen earlier has to be handed to the
        // new ones.
        if (_trailColor is not null)
            SetTrailColor(_trailColor);
    }

    public void SetTrailColor(Gradient gradient)
    {
        _trailColor = gradient;
        _stage?.Trails.ForEach(trail => trail.Gradient = gradient);
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent);

    public Transform? GetTrunkParent() => _stage?.CarBody.TrunkParent;

    public Transform? GetDriverParent() => _stage?.CarBody.DriverParent;

    /// <summary>
    /// Only Z is replaced: a part at (10, 20, 0) tilted by 15 ends at (10, 20, 15).
    /// </summary>
    public void SetTilt(float angle) =>
        _stage?.TiltableParts.ForEach(part => part.EulerAngles = part.EulerAngles.WithZ(angle));

    /// <summary>
    /// Scales the remembered size, not the current one, so two calls with 2 in a row give double,
    /// not fourfold.
    /// </summary>
    public void SetBodyColliderScale(Vector3 scale) =>
        _stage?.CarBody.BodyCollider.Size = _bodyColliderDefaultSize * scale;

    public void SetPipesAndNozzle(float pipesStageRatio, float nozzleStageRatio, bool playPipesFx, bool playNozzleFx)
    {
        var pipes = ShowStage(_stage?.CarBody.PipeSystem, pipesStageRatio, playPipesFx);
        var nozzle = ShowStage(_stage?.CarBody.NozzleSystem, nozzleStageRatio, playNozzleFx);
        // The nozzle sits at the first child of the shown pipe stage, so both stages must be
        // chosen before it is placed, even when only one ratio has changed.
        if (pipes?.Children is [var mouth, ..])
            nozzle?.Position = mouth.Position;
    }

    private static Transform? ShowStage(Transform? system, float ratio, bool playFx)
    {
        // A body without this system offers an empty list instead of failing.
        var stage = Stages.Show(system?.Children ?? [], ratio);
        if (playFx)
            stage?.PlayUpgradeFx();
        return stage;
    }

    /// <summary>Copies a skin's template and gives the copy the robot's services.</summary>
    public sealed class Factory(Container container)
    {
        public Skin Create(Template<Skin> template) => container.Instantiate(template);
    }
}
