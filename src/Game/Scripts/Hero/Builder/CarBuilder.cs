/*
 * Remembers the last ratio given for wheels, trunk, pipes and nozzle, and passes all but the
 * trunk's on to the skin when there is one. The stored ratios decide whether a call is a real
 * change, which plays an effect or announces a new trunk. They also let SetWheels dress a newly
 * shown stage with the pipes and nozzle already reached. Without a skin the ratios are still
 * stored.
 */
namespace Game.Hero;

/// <summary>Puts a modular body together by upgrade ratios. The robot has no such body, so only the hold's ratio moves.</summary>
public interface ICarBuilder
{
    ISkin? Skin { get; }
    bool IsFlying { get; }
    Command<ESkin> OnSkinChange { get; }
    Command OnTrunkChange { get; }

    void SetSkin(ESkin skin, float wheelStageRatio);
    void SetWheels(float ratio);
    void SetTrunk(float ratio);
    void SetPipes(float ratio);
    void SetNozzle(float ratio);
    void SetTilt(float angle);
    void SetMainColor(Color color);
}

/// <inheritdoc cref="ICarBuilder"/>
public sealed class CarBuilder : Component, ICarBuilder
{
    [Inject]
    private readonly SkinsConfig _skinsConfig = null!;

    private float _wheelStageRatio;
    private float _trunkStageRatio;
    private float _nozzleStageRatio;
    private float _pipesStageRatio;

    public required Transform Driver { get; init; }
    public required Transform SkinParent { get; init; }
    public ESkin SkinType { get; init; } = ESkin.Default;
    public ISkin? Skin { get; init; }

    public Transform? TrunkParent { get; private set; }
    public bool IsFlying => _skinsConfig.SkinConfigs[SkinType].IsFlying;
    public Command<ESkin> OnSkinChange { get; } = new();
    public Command OnTrunkChange { get; } = new();

    public void SetSkin(ESkin skin, float wheelStageRatio) { }

    public void SetMainColor(Color color) { }

    public void SetWheels(float ratio)
    {
        if (Skin is not null)
        {
            // The driver hangs under the old stage's seat, so it is taken out before the stage
            // changes and seated once the new stage can name its own.
            SeatDriver(null);
            Skin.SetWheels(ratio, playFx: ratio != _wheelStageRatio);
            TrunkParent = Skin.GetTrunkParent();
            SeatDriver(Skin.GetDriverParent());
            // Pipes and nozzle belong to each stage's own body, so the new stage needs the stored
            // ratios again; neither has been upgraded, hence no effects.
            Skin.SetPipesAndNozzle(_pipesStageRatio, _nozzleStageRatio, false, false);
        }
        _wheelStageRatio = ratio;
    }

    public void SetTrunk(float ratio)
    {
        // Listeners run before the new ratio is stored. Repeating a ratio, or starting with 0,
        // raises nothing.
        if (ratio != _trunkStageRatio)
            OnTrunkChange.Execute();
        _trunkStageRatio = ratio;
    }

    public void SetPipes(float ratio)
    {
        Skin?.SetPipesAndNozzle(ratio, _nozzleStageRatio, playPipesFx: ratio != _pipesStageRatio, playNozzleFx: false);
        _pipesStageRatio = ratio;
    }

    public void SetNozzle(float ratio)
    {
        Skin?.SetPipesAndNozzle(_pipesStageRatio, ratio, playPipesFx: false, playNozzleFx: ratio != _nozzleStageRatio);
        _nozzleStageRatio = ratio;
    }

    public void SetTilt(float angle) => Skin?.SetTilt(angle);

    protected override void OnCreate() => SkinParent.DestroyChildren();

    private void SeatDriver(Transform? seat)
    {
        // Without a seat the driver is hidden and left with no parent. The parent is set before
        // the local position, which is measured from it; the rotation is the builder's, not the
        // seat's.
        Driver.Object.SetActive(seat is not null);
        Driver.SetParent(seat);
        (Driver.LocalPosition, Driver.Rotation) = (Vector3.Zero, Transform.Rotation);
    }
}
