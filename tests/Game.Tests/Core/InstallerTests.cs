/*
 * Checks what the installers put into their containers and how they fail when set up wrongly.
 * Small cases build a lone SceneObject, while the others load a whole game or the test scene and
 * compare what a container resolves with the components found in the scene. Identity matters in
 * those comparisons, since a container that built a second instance would leave the scene's own
 * component unused.
 */
using Content;

namespace Game.Tests;

public sealed class InstallerTests
{
    /// <summary>
    /// An ads offer without an ads type and a purchase offer for SmallSet both name the offer. With
    /// no kind of offer the exception carries no parameter name, hence the null.
    /// </summary>
    [Theory]
    [InlineData(EPromoOfferType.AdsOffer, ShopProductNames.NoAds, EAdsPromoOfferType.None, "offer")]
    [InlineData(EPromoOfferType.PurchaseOffer, ShopProductNames.SmallSet, EAdsPromoOfferType.NightMovieHorror, "offer")]
    [InlineData(EPromoOfferType.None, ShopProductNames.NoAds, EAdsPromoOfferType.NightMovieHorror, null)]
    public void A_misconfigured_offer_fails_its_container_naming_the_offer_or_nothing(
        EPromoOfferType kind,
        ShopProductNames product,
        EAdsPromoOfferType ads,
        string? parameter
    )
    {
        using var stage = new Stage();
        var offer = new SceneObject("Offer").With(
            new PromoOfferInstaller
            {
                PromoOffer = kind,
                IapOfferTypePU = product,
                AdsOfferType = ads,
            }
        );
        // Assert.Throws takes the exact type only, so the installer's exception has to come out of
        // Install unwrapped.
        Assert.Equal(
            parameter,
            Assert.Throws<ArgumentOutOfRangeException>(() => stage.Install(_ => { }, offer)).ParamName
        );
    }

    /// <summary>
    /// The lookup fails while the spawners are being gathered, not later when one of them is asked
    /// for.
    /// </summary>
    [Fact]
    public void An_island_without_spawners_lacks_the_spawner_of_every_kind() =>
        Assert.Throws<KeyNotFoundException>(() => SpawnersInstaller.Of(new SceneObject("Bare island")));

    [Fact]
    public void Interfaces_are_offered_with_the_components_found_and_every_view_of_a_counter_with_it()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var main = Scenes.Find("Main")!.FindInChildren<SceneContext>()!.Container;
        Assert.Same(game.Find<CameraBrain>(), main.Resolve<IPhased>());
        Assert.Same(game.Find<ResourceSizeFitter>(), main.Resolve<IResourceSizeFitter>());

        // The robot's parts are resolved from its own container, not from that of the main scene.
        var robot = game.Robot.Transform.Object.FindInChildren<HeroInstaller>()!.Container;
        Assert.Same(robot.Resolve<RobotTrigger>(), robot.Resolve<ITriggerListener>());

        var counter = game.Find<HudSingleCurrencyInstaller>();
        // Sequences are compared item by item, so the views must also come in the order in which
        // the hierarchy search finds them.
        Assert.Equal(
            counter.Object.FindAllInChildren<HudSingleCurrencyView>(),
            counter.Container.Resolve<IReadOnlyList<IHudSingleCurrencyView>>()
        );
    }

    [Fact]
    public void The_test_scene_shares_its_ground_and_its_stick_and_the_stick_walks_its_robot()
    {
        using var stage = new Stage();
        // The scenes have to be registered before one can be loaded by name.
        TendrilGame.RegisterScenes(ConfigLoader.Load());
        var scene = Scenes.LoadNow("TestScene");
        stage.Step();
        // The project below it has its tuning and nothing that would start the game.
        Assert.Equal(["Persistent", "Project", "TestScene"], Scenes.Roots.Select(root => root.Name));
        var installer = scene.FindInChildren<TestSceneInstaller>()!;
        Assert.Equal<object>(
            [scene.FindInChildren<NavigationGround>()!, scene.FindInChildren<Joystick>()!],
            [installer.Container.Resolve<NavigationGround>(), installer.Container.Resolve<Joystick>()]
        );

        var robot = scene.FindInChildren<HeroMover>()!.Transform;
        // The position is a copied value while the transform stays live, so the two can be
        // compared after the drag.
        var start = robot.Position;
        // Sixty frames of pushing up the screen must carry the robot more than 3 units along Z,
        // which ties the stick, the ground and the mover together.
        stage.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 200), frames: 60);
        Screenshots.Save("test-scene");
        Assert.True(robot.Position.Z - start.Z > 3, $"The robot walked from {start} to {robot.Position}.");
    }
}
