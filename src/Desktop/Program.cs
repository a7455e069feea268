using Content;
using Desktop;
using Desktop.Platform;

using var dataFolderLock = DataFolderLock.TryAcquire(DataFolder());
if (dataFolderLock is null)
{
    Console.Error.WriteLine($"Tendril is already running with the data in {DataFolder()}.");
    return 1;
}

try
{
    using var signals = new QuitSignals();
    using var window = new GlWindow();
    using var folderLock = DataFolderLock.TryAcquire(DataFolder());
    if (folderLock is null)
        return Refuse("Tendril is already running.");
    using var world = new World(
        new WorldOptions { DataFolder = DataFolder(), OpenUrl = address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri) }
    );
    GameLoop.FitScreen(window);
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
