using Content;
using ExternalServices;

namespace Harness;

/// <summary>The whole game without a window, from launch on.</summary>
public sealed class Headless : Stage
{
    private readonly Func<RootConfig, RootConfig> _tune;
    private readonly float _bottomInset;

    private Headless(Func<RootConfig, RootConfig>? tune, int seed, TimeZoneInfo? zone, float bottomInset)
        : base(seed, zone) => (_tune, _bottomInset) = (tune ?? (config => config), bottomInset);

    public GameProfile Profile => Get<IGameProfileManager>().GameProfile;
    public long Meat => Profile.SoftCurrency.Value;
    public int Gems => Profile.HardCurrency.Value;

    /// <summary>The screens that are open, from back to front.</summary>
    public List<EScreen> OpenScreens =>
        [.. Get<IReadOnlyList<IUiScreen>>().Where(screen => screen.IsOpen).Select(screen => screen.Screen)];

    public bool IsLoading => Scenes.Find("Main")?.FindInChildren<Veil>() is not { LoadingCanvas.ActiveSelf: false };

    /// <summary>Launches the game and waits for the veil to lift.</summary>
    /// <param name="save">Makes the save file out of a new profile (see <see cref="Saves"/>); without it, the player is new.</param>
    /// <param name="tune">Changes the shipped tuning.</param>
    /// <param name="sold">Writes what the store sold before the launch, in the store's own file.</param>
    /// <param name="bottomInset">How much of the screen's bottom is covered, as on a phone, in logical pixels.</param>
    /// <param name="disk">The disk of this run and every restart, when it is not the machine's own.</param>
    public static Headless Start(
        Action<GameProfile>? save = null,
        Func<RootConfig, RootConfig>? tune = null,
        int seed = 1,
        TimeZoneInfo? zone = null,
        Action<StoreLedger>? sold = null,
        float bottomInset = 0,
        IFileSystem? disk = null
    )
    {
        var game = new Headless(tune, seed, zone, bottomInset);
        try
        {
            if (save is not null)
                Saves.Write(game.Folder["save.dat"], save);
            sold?.Invoke(new StoreLedger(game.Folder.Path, LocalServices.Read().Catalogue.LongestPlan));
            game.Disk = disk;
            game.Launch();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A service, as the scene loaded last sees it.</summary>
    public T Get<T>()
        where T : notnull => Scenes.Roots.Last().Get<SceneContext>().Container.Resolve<T>();

    /// <summary>The first such component in any scene, active or not.</summary>
    public T Find<T>()
        where T : class => Scenes.FindAll<T>().First();

    public bool IsOpen(EScreen screen) => Get<IUiNavigator>().GetScreen(screen) is { IsOpen: true };

    /// <summary>Quits in order and launches again, after a while away.</summary>
    public Headless Restart(TimeSpan away = default)
    {
        RestartWorld();
        WallClock.Advance(away);
        Launch();
        return this;
    }

    /// <summary>
    /// Kills the game and launches it again, after a while away, on the data folder exactly as the disk holds it at
    /// this instant. Nothing is quit in order: a save that the game is still holding back for its turn is lost, and so
    /// is whatever it would have written on the way out. Writes already handed to the disk are let finish, as a disk
    /// would, so that what survives does not hang on a thread's timing.
    /// </summary>
    public Headless CrashRestart(TimeSpan away = default)
    {
        Get<IGameSaver>().Flush();
        var (disk, links) = (Folder.Snapshot(), Folder.Links());
        RestartWorld();
        Folder.Restore(disk, links);
        WallClock.Advance(away);
        Launch();
        return this;
    }

    /// <summary>Travels without the map, and waits for the veil to lift.</summary>
    public Headless SailTo(int island)
    {
        Get<IGcLevel>().GoToIsland(island);
        RunUntil(() => IsLoading);
        RunUntil(() => !IsLoading);
        return this;
    }

    /// <summary>Lets screens finish opening, then writes artifacts/screens/<paramref name="name"/>.png.</summary>
    public Headless Screenshot(string name, float settleSeconds = 0.3f)
    {
        Run(settleSeconds);
        Screenshots.Save(name);
        return this;
    }

    private void Launch()
    {
        Screen.SafeArea = new Rect(0, _bottomInset, Screen.Width, Screen.Height - _bottomInset);
        TendrilGame.PrepareIslands();
        TendrilGame.Launch(_tune(ConfigLoader.Load()), LocalServices.Read());
        RunUntil(() => !IsLoading);
    }
}
