using ExternalServices;

namespace Game.Installers;

/// <summary>The services that live for the whole run.</summary>
public sealed class ProjectInstaller : Installer
{
    public static new bool Enabled { get; set; }

    public override void Install(Binder binder)
    {
        if (!Enabled)
            return;

        binder.Service<Bootstrap>().WithArgument(new SceneObject(nameof(Bootstrap)).Under(this).Transform);
        binder.Service<RemoteConfig>();
        binder.Service<Features>().AndSelf();
        binder.Service<GameController>();
        binder.Service<GcQuests>();
        binder.Service<GameSaver>();
        binder.Service<InputManager>();
        binder.Service<NetworkStatusManager>();
        binder.Service<GameProfileManager>().OnCreated<GameProfileManager>(manager => manager.Load());
        binder.OnNewObject<ScenesManager>();
        binder.Service<GameProfileBuilder>();
        binder.Service<ProfileBounds>().OnlySelf();
        binder.InEachChild(container => container.Resolve<IGameProfileManager>().GameProfile);
        binder.Service<GameEvents>().AndSelf();
        binder.Service<SettingsService>();
        binder.Service<HapticAndroid>();
        binder.Service<VibrationService>();
        // The reminders stand in the Main scene, which binds them; one placed under the project would be offered
        // here as its interfaces, of which it has none today.
        binder.EveryFound<NotificationService>();
        binder.Transient<ITimer>(() => new Timer());

        binder.Instance(World.Require<IMediationSdk>());
        binder.Instance(World.Require<IStore>());
        binder.Instance(World.Require<ILocalNotifications>());
        binder.Service<IAPService>();
        binder.Service<IapDeliver>().AndSelf();
        binder.Service<IapFacade>();
    }
}
