/*
 * Starts an unload when the robot is in the Sell building with cargo, and mends the robot tick by
 * tick while it stays there. Initialize joins the active building and the cargo into one flag, and
 * StartStopUnload answers a true one by announcing the start, sending icons to the HUD and calling
 * the hero's UnloadMeat. Mending runs apart from this in Tick and needs no cargo.
 */
namespace Game.Platform;

/// <summary>Empties the hold into the wallet and mends the robot, while it stands in the unload building.</summary>
public interface IUnloadBuildingController
{
    Observable<Unit> OnHeroStartUpload { get; }

    /// <summary>Once for every icon that reaches the HUD.</summary>
    Observable<Unit> OnUploadEnd { get; }
    Observable<Unit> OnRewardConsume { get; }

    void PlayUIUnloadAnimation();
}

/// <inheritdoc cref="IUnloadBuildingController"/>
public sealed class UnloadBuildingController(
    IUnloadBuildingView view,
    Buildings buildings,
    IHeroFacade hero,
    UnloadBuildingConfig config,
    IGameProfileManager gameProfileManager,
    IMainHUDAttractorFXService attractorFXService,
    GameProfile gameProfile
) : IUnloadBuildingController, IInitializable, ITickable, IDisposable
{
    /// <summary>
    /// A share of full health: from 0.5 the robot is whole after 5 seconds.
    /// </summary>
    private const float HealthPerSecond = 0.1f;
    private const float IconDelay = 0.25f;

    private readonly Command _onHeroStartUpload = new();
    private readonly Command _onUploadEnd = new();
    private IDisposable? _unloading;

    public Observable<Unit> OnHeroStartUpload => _onHeroStartUpload;
    public Observable<Unit> OnUploadEnd => _onUploadEnd;
    public Observable<Unit> OnRewardConsume { get; } = new Command();

    public void Initialize()
    {
        view.SetEnabled(true);
        // Read once, here: with the switch off no unload is ever subscribed, though Tick goes on
        // mending.
        if (!gameProfile.MeatUnloadBuildingEnabledABTesting.Value)
            return;
        // Skip(1) drops the first pair, so only a later change of building or cargo can start an
        // unload. After that, a change of either value sends the flag again.
        _unloading = buildings
            .Active.CombineLatest(hero.Resource, (active, cargo) => active == EBuilding.Sell && cargo > 0)
            .Skip(1)
            .Subscribe(StartStopUnload);
    }

    public void Tick()
    {
        var health = gameProfileManager.GameProfile.HeroHealthInPercent;
        // A wrecked robot is mended only by its respawn, which also costs it its cargo.
        if (buildings.Active.Value != EBuilding.Sell || health.Value >= 1 || hero.IsDead)
            return;
        health.Value = Scalar.Clamp01(health.Value + Time.DeltaTime * HealthPerSecond);
        gameProfileManager.Save();
    }

    public void Dispose() => _unloading?.Dispose();

    public void PlayUIUnloadAnimation()
    {
        view.PlayAnim();
        // Without a main camera the icons start from the zero point.
        var from = Camera.Main?.WorldToScreenPoint(hero.Transform.Position) ?? default;
        Action landed = _onUploadEnd.Execute;
        Fly(hero.Meat, icons => attractorFXService.PlaySoftCurrency(icons, from, landed, IconDelay));
        Fly(hero.Gears, icons => attractorFXService.PlayGearCurrency(icons, from, landed, IconDelay));
        Fly(hero.Crystals, icons => attractorFXService.PlayHardCurrency(icons, from, landed, IconDelay));
        FlyFlashes(hero.BlueFlash, CcyType.LightBlueFlash);
        FlyFlashes(hero.PurpleFlash, CcyType.PurpleFlash);
        FlyFlashes(hero.WhiteFlash, CcyType.WhiteFlash);
        FlyFlashes(hero.RedFlash, CcyType.RedFlash);

        void FlyFlashes(ReadOnlyReactiveProperty<int> carried, CcyType type) =>
            Fly(carried, icons => attractorFXService.PlayFlashCurrency(type, icons, from, landed, IconDelay));
    }

    private void Fly(ReadOnlyReactiveProperty<int> carried, Action<int> play)
    {
        // The limit holds for each currency on its own: with 40 carried and a maximum of 10, 10
        // icons fly, and with 0 carried nothing is played.
        if (carried.CurrentValue > 0)
            play(Math.Min(carried.CurrentValue, config.MaxAnimatedMeat));
    }

    private void StartStopUnload(bool isUnload)
    {
        // False means that the robot has left or carries nothing; an unload is done in one go, so
        // there is nothing to stop.
        if (!isUnload)
            return;
        _onHeroStartUpload.Execute();
        PlayUIUnloadAnimation();
        // Comes after the animation, which counts its icons from the amounts still carried.
        hero.UnloadMeat();
    }

    /// <summary>Pieces of meat, each lent out facing a way of its own.</summary>
    public sealed class AnimatedMeatPool : Pool<Transform>
    {
        /// <summary>
        /// Turned when made and again on each return, so an item already faces its new way when it
        /// is next lent out.
        /// </summary>
        protected override void OnCreated(Transform item) => TurnAnyWay(item);

        protected override void OnDespawned(Transform item) => TurnAnyWay(item);

        private static void TurnAnyWay(Transform item) => item.Turned(0, Rng.Range(0f, 360f), 0);
    }
}
