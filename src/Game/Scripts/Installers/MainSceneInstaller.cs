/*
 * Binds the long-lived side of the game in groups: economy, input, screens, effects, proxies and
 * services. Controllers are mostly bound apart from their views, and the container joins them
 * through their constructors, so a new screen usually needs a line in both screen methods. Only
 * the effects need injected data, for the billboard template.
 */
namespace Game.Installers;

/// <summary>The economy, the screens, the ads and the analytics.</summary>
public sealed class MainSceneInstaller : Installer
{
    [Inject]
    private readonly TemplateConfig _templateConfig = null!;

    public override void Install(Binder binder)
    {
        BindEconomy(binder);
        BindInput(binder);
        BindScreenControllers(binder);
        BindScreenViews(binder);
        BindEffects(binder);
        BindProxies(binder);
        BindServices(binder);
    }

    private static void BindEconomy(Binder binder)
    {
        binder.Service<GcUpgrade>();
        binder.Service<FarmProductivity>();
        binder.Service<BlackMarketData>();
        binder.Service<ShopAmplificationConfig>();
        binder.Service<GcLevelVeil>();
        binder.Service<AdsManager>();
    }

    private static void BindInput(Binder binder)
    {
        // Asked for and bound as the base class, so a scene can hold any kind of stick, such as
        // FixedFloatingJoystick, and JoystickController need not know which.
        binder.Found<Joystick>().Only<Joystick>();
        binder.Service<JoystickController>();
    }

    private static void BindScreenControllers(Binder binder)
    {
        // JoystickController also depends on the navigator: it follows the current screen and
        // hides the stick on those that lock it, such as the shop.
        binder.Service<UiNavigator>();
        binder.Found<Veil>();
        binder.Service<UiUpgradeController>();
        binder.Service<UiFarmController>();
        binder.Service<UiExchangerController>();
        binder.Service<UiMainQuestController>();
        binder.Service<UiEnterBuildingButtonController>();
        binder.Service<UiRocketController>();
        binder.Service<UISubscribeBuildingController>();
        binder.Service<UISubscribeScreenController>();
        binder.Service<UiQuestRewardController>();
        binder.Service<UiFeatureUnlockController>();
        binder.Service<UnreadableSaveNotice>();
        binder.Found<UiQuestStart>();
        binder.Service<SettingsController>();
        binder.Found<BattlePassContentScroller>();
        binder.Service<BattlePassRewardObserver>();
        binder.Service<TopUpScreenController>();
        binder.Service<PromotionalScreenRewardController>();
        binder.Service<RateUsScreenController>().AndSelf();
    }

    private static void BindScreenViews(Binder binder)
    {
        binder.Found<ResourceSizeFitter>();
        // The three interface lines gather every match, so a new screen that implements IUiScreen
        // joins that set by itself. The lines below bind single screens by class for the
        // controllers that need one in particular.
        binder.AllFound<INetButton>();
        binder.AllFound<ITutorialHint>();
        binder.AllFound<IUiScreen>();
        binder.Found<UiUpgradeScreen>();
        binder.Found<UiFarmScreen>();
        binder.Found<UiExchangerScreen>();
        binder.Found<UiMainQuestScreen>();
        binder.Found<UiEnterBuildingButtonScreen>();
        binder.Found<UiRocketScreen>();
        binder.Found<UISubscribeBuildingScreen>();
        binder.Found<UISubscribeScreen>();
        binder.Found<UiQuestRewardScreen>();
        binder.Found<UIQuestFarmUnlockedScreen>();
        binder.Found<UiFeatureUnlockScreen>();
        binder.Found<QuestlineScreen>().OnlySelf();
        binder.Found<AdBreakView>().OnlySelf();
        binder.Found<PromotionalScreenView>();
        binder.Found<PromotionalScreenRewardView>();
    }

    /// <summary>
    /// An instance method, unlike its neighbours, because it reads the injected template.
    /// </summary>
    private void BindEffects(Binder binder)
    {
        binder.Found<UiGetRewardEffect>();
        binder.Found<MainHUDAttractorFXService>();
        // The template comes from the configuration and not from the scene. The pool starts with
        // 30 billboards.
        binder.Pool(
            new RewardBillboard.Pool
            {
                Template = _templateConfig.RewardBillboardTemplate,
                InitialSize = 30,
                Group = "RewardBillboard",
            }
        );
    }

    private static void BindProxies(Binder binder)
    {
        binder.Service<Buildings>().AndSelf();
        // PlatformSceneInstaller later asks for the camera proxy and queues it for injection
        // there, so it has to be bound in this scene first.
        binder.Service<CameraProxy>();
    }

    private static void BindServices(Binder binder)
    {
        binder.Service<GPSService>();
        binder.Found<GameplayAnalytics>().OnlySelf();
        binder.Found<CameraBrain>().AndSelf();
        binder.Service<ADSService>();
        // Binding it is enough to restore sales: its Initialize waits for the first island to
        // finish loading, then goes through the shop's offers once.
        binder.Service<ShopSalesRestorer>();
        // Kept below the services above, since the timed offer relies on being bound after the
        // gateway.
        BindTimedOffer(binder);
        binder.Found<NotificationService>();
    }

    /// <summary>After the gateway, whose end of a wait the reward is drawn on before anything shows it.</summary>
    private static void BindTimedOffer(Binder binder)
    {
        // The order matters: the creator of the reward stands ahead of the controllers, so that
        // the reward exists by the time they react to the same end of a wait.
        binder.Service<PromotionalOfferRewardCreater>();
        binder.Service<PromotionOfferController>();
        binder.Service<AdBreakController>();
    }
}
