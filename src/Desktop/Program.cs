using Content;
using Desktop;
using Desktop.Graphics;
using Desktop.Painting;
using Desktop.Platform;

try
{
    // The sprites, the tuning and the services' settings are read, and the land laid out, while the window and its
    // renderer open.
    SpriteDrawings.ReadAhead(() => Sprites.All);
    TendrilGame.PrepareIslands();
    var config = Task.Run(() => ConfigLoader.Load());
    var services = Task.Run(() => LocalServices.Read());
    using var folderLock = DataFolderLock.TryAcquire(DataFolder());
    if (folderLock is null)
        return Refuse("Tendril is already running.");
    using var signals = new QuitSignals();
    using var window = new GlWindow();
    using var world = new World(
        new WorldOptions { DataFolder = DataFolder(), OpenUrl = address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri) }
    );
    // Every write of the game's goes through the lock, which refuses them once another copy has the folder.
    World.Provide(folderLock.Files);
    // The game starts afresh in a folder made where something else stood, and says where that is.
    if (folderLock.KeptAside is { } kept)
        Game.Core.GameSaver.OweWordOf(Path.GetFileName(kept));
    using var renderer = new FrameRenderer(window.Gl);
    GameLoop.FitScreen(window);
    renderer.Prepare(Screen.PixelSize);
    TendrilGame.Launch(config.GetAwaiter().GetResult(), services.GetAwaiter().GetResult());
    new GameLoop(world, window, renderer, signals, folderLock).Run();
    return 0;
}
catch (Exception refusal) when (refusal is UnfitMachineException or ConfigException or DataFolderException)
{
    return Refuse(refusal.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    // A player who started it from the desktop sees no console. Without a display the box cannot show, and the line
    // above is all there is.
    MessageBox.Show(reason);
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
