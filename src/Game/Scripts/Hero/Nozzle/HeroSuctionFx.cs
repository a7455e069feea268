/*
 * Blends three hand-set looks into one suction cloud. Each ratio setter stores its value and
 * rebuilds the whole look, since every property depends on both ratios through Mix. The emission
 * rate is merely published, for the nozzle's controller to apply while suction is on.
 */
namespace Game.Hero;

/// <summary>The look of the suction cloud at one size of the nozzle.</summary>
public sealed record SuctionTuning(
    Between StartLifetime,
    float EmissionROT,
    float ShapePositionY,
    float ShapeScaleX,
    float ShapeRadius,
    float ShapeRadiusThickness,
    Curve SizeOLT
);

/// <summary>Shapes the suction cloud between its initial, its longest and its widest look.</summary>
public sealed class HeroSuctionFx : Component
{
    private const int SizeKeys = 10;

    private float _lengthRatio;
    private float _widthRatio;

    public required ParticleSystem CloudParticle { get; init; }
    public required SuctionTuning Init { get; init; }
    public required SuctionTuning MaxLength { get; init; }
    public required SuctionTuning MaxWidth { get; init; }

    /// <summary>The cloud's particles a second, while the nozzle is on.</summary>
    public int CloudEmmissionROT { get; private set; }

    public void SetLengthRatio(float value)
    {
        _lengthRatio = value;
        Rebuild();
    }

    public void SetWidthRatio(float value)
    {
        _widthRatio = value;
        Rebuild();
    }

    private void Rebuild()
    {
        CloudParticle.StartLifetime = (Mix(look => look.StartLifetime.Min), Mix(look => look.StartLifetime.Max));
        CloudEmmissionROT = Scalar.RoundToInt(Mix(look => look.EmissionROT));
        var shape = CloudParticle.Shape;
        shape.Position = shape.Position.WithY(Mix(look => look.ShapePositionY));
        shape.Scale = shape.Scale.WithX(Mix(look => look.ShapeScaleX));
        shape.Radius = Mix(look => look.ShapeRadius);
        shape.RadiusThickness = Mix(look => look.ShapeRadiusThickness);
        // Curves can't be mixed as a whole, so they are sampled at 0, 0.1 and so on up to 0.9, and
        // mixed key by key.
        var times = Enumerable.Range(0, SizeKeys).Select(key => (float)key / SizeKeys);
        CloudParticle.SizeOverLifetime = new Curve([
            .. times.Select(time => new Vector2(time, Mix(look => look.SizeOLT.Evaluate(time)))),
        ]);
    }

    /// <summary>
    /// Blends Init towards each extreme by its own ratio, then weighs the two results by which
    /// ratio is larger. Length 1 and width 0 give pure MaxLength, the reverse pure MaxWidth, and
    /// both at 1 the middle of the two. With Init 2, MaxLength 4, length 0.5 and width 0, the
    /// halves are 3 and 2 and the weight 0.25, which gives 2.75.
    /// </summary>
    private float Mix(Func<SuctionTuning, float> value) =>
        Scalar.Lerp(
            Scalar.Lerp(value(Init), value(MaxLength), _lengthRatio),
            Scalar.Lerp(value(Init), value(MaxWidth), _widthRatio),
            0.5f - (_lengthRatio - _widthRatio) / 2
        );
}
