namespace Game.UI;

/// <summary>Floats an amount of experience up from a place in the world.</summary>
public interface IUiGetRewardEffect
{
    void TweenBillboard(int value, Vector3 position);

    /// <summary>Starts anywhere within the offset of the position.</summary>
    void TweenBillboard(int value, Vector3 position, Vector3 offset);
}

/// <summary>Each pair is a range to draw from.</summary>
public sealed class UiGetRewardEffect : Component, IUiGetRewardEffect
{
    [Inject]
    private readonly RewardBillboard.Pool _billboardPool = null!;

    public required Vector3 MaxRandomBillboardOffset { get; init; }
    public required Vector2 BillboardTweenHeight { get; init; }
    public required Vector2 BillboardTweenDelay { get; init; }
    public required Vector2 BillboardTweenDuration { get; init; }
    public required Ease BillboardTweenEase { get; init; }

    /// <summary>The last share of the duration, over which the text fades.</summary>
    public required float BillboardTweenFade { get; init; }

    public void TweenBillboard(int value, Vector3 position) =>
        TweenBillboard(value, position, MaxRandomBillboardOffset);

    public void TweenBillboard(int value, Vector3 position, Vector3 offset)
    {
        var start = position + offset * Rng.InsideUnitSphere;
        var billboard = _billboardPool.Spawn((start, value));
        billboard.Text.Color = Color.White;

        var duration = BillboardTweenDuration.Random();
        var rise = billboard
            .Transform.TweenPosition(start + Vector3.Up * BillboardTweenHeight.Random(), duration)
            .Delayed(BillboardTweenDelay.Random())
            .Eased(BillboardTweenEase);
        new Sequence()
            .Append(rise)
            .Insert(duration * (1 - BillboardTweenFade), billboard.Text.TweenAlpha(0, duration * BillboardTweenFade))
            .OwnedBy(this)
            .OnComplete(() => _billboardPool.Despawn(billboard));
    }
}
