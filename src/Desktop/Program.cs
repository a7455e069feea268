using Content;
using Desktop;
using Desktop.Painting;
using Desktop.Platform;

try
{
    // The sprites and the tuning are read while the window opens.
    SpriteDrawings.ReadAhead(() => Sprites.All);
    var config = Task.Run(() => ConfigLoader.Load());
    using var folderLock = DataFolderLock.TryAcquire(DataFolder());
    if (folderLock is null)
        return Refuse("Tendril is already running.");
    using var signals = new QuitSignals();
    using var window = new GlWindow();
    using var world = new World(
        new WorldOptions { DataFolder = DataFolder(), OpenUrl = address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri) }
    );
    GameLoop.FitScreen(window);
    TendrilGame.Launch(config.GetAwaiter().GetResult());
    new GameLoop(world, window, signals).Run();
    return 0;
}
catch (Exception refusal) when (refusal is UnfitMachineException or ConfigException)
{
    return Refuse(refusal.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

static string DataFolder() =>
    Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        ),
        "Tendril"
    );
