/*
 * Wires the robot's visual reactions together at start-up: Initialize makes sure a skin is owned,
 * then subscribes to the struggle flag, the hero level and car upgrades. Others write IsStruggle,
 * and the tint follows it; level and upgrade events play the facade's level-up effect. CollectItem
 * stands apart and runs only when called. Dispose ends the subscriptions and the running tweens.
 */
namespace Game.Hero;

/// <summary>Dresses a new robot, tints it while it struggles and celebrates its upgrades.</summary>
public interface IHeroController
{
    ReactiveProperty<bool> IsStruggle { get; }

    /// <summary>Tosses an item to a point, shrinking it away.</summary>
    void CollectItem(SceneObject item, Transform to, Action? onComplete);
}

/// <inheritdoc cref="IHeroController"/>
public sealed class HeroController(
    SkinsConfig skinsConfig,
    HeroConfig heroConfig,
    IGcUpgrade gcUpgrade,
    GameProfile gameProfile,
    IGameController gameController,
    IHeroFacade heroFacade
) : IHeroController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private Tween? _collectSequence;
    private Tween? _tint;

    public ReactiveProperty<bool> IsStruggle { get; } = new();

    public void Initialize()
    {
        // A profile with no skin in use gets the default one before anything else is set up.
        if (gameProfile.UsedSkin.Value == ESkin.None)
            gameController.PurchaseSkin(skinsConfig.Default);
        IsStruggle.Subscribe(ShowStruggle).AddTo(_lifetimeDisposables);
        // The level property replays its current value on subscribing; Skip(1) drops that, so
        // merely loading a game does not celebrate.
        gameProfile
            .HeroLevel.Skip(1)
            .AsUnitObservable()
            .Merge(gcUpgrade.OnBuyCarUpgrade)
            .Subscribe(heroFacade.PlayLevelUpFx)
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose()
    {
        _lifetimeDisposables.Clear();
        _tint?.Kill();
        KillSequence();
    }

    public void CollectItem(SceneObject item, Transform to, Action? onComplete)
    {
        // The item rises for the first half of the flight, then falls and starts shrinking. With
        // FlyDuration 0.6, height 1 and Height 2, local Y goes from 1 to 3 by 0.3, then heads for
        // -1 by 0.6. The target's position is read once, so a target that moves on is not
        // followed.
        var (body, half) = (item.Transform, heroConfig.FlyDuration / 2);
        var height = body.LocalPosition.Y;
        _collectSequence = new Sequence()
            .Append(body.TweenPosition(to.Position, heroConfig.FlyDuration).Eased(heroConfig.MoveToEase))
            .Insert(0, Lift(height, height + heroConfig.Height).Eased(heroConfig.IncYEase))
            .Insert(half, Lift(height + heroConfig.Height, height - heroConfig.Height).Eased(heroConfig.DecYEase))
            .Insert(half, body.TweenScale(0, heroConfig.ScaleDuration).Eased(heroConfig.ScaleEase))
            .OnComplete(() => item.SetActive(false))
            .OnComplete(() => onComplete?.Invoke());

        // Each step writes local Y alone and keeps the X and Z that the flight tween has reached.
        Tween Lift(float from, float end) =>
            Tween.Value(from, end, half, y => body.LocalPosition = body.LocalPosition.WithY(y));
    }

    public void KillSequence() => _collectSequence?.Kill();

    private void ShowStruggle(bool isStruggling)
    {
        // The old loop must stop before the colour is reset, or it would go on tinting. White is
        // set in both cases, so the end of a struggle leaves no tint behind.
        _tint?.Kill();
        if (heroConfig.HeroMaterial is not { } material)
            return;
        material.Color = Color.White;
        if (!isStruggling)
            return;
        _tint = Tween
            .Progress(heroConfig.StruggleAnimationDuration, t =>
                material.Color = Color.Lerp(Color.White, heroConfig.StruggleCollor, t)
            )
            .Eased(Ease.InOutSine)
            .Looped(yoyo: true);
    }
}
