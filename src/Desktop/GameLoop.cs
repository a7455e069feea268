using System.Runtime;
using Desktop.Graphics;
using Desktop.Platform;

namespace Desktop;

/// <summary>Steps a world, shows it and sounds it until it is told to quit. In the background it only waits.</summary>
internal sealed class GameLoop(
    World world,
    GlWindow window,
    FrameRenderer renderer,
    QuitSignals signals,
    DataFolderLock folderLock
)
{
    private const int BackgroundWaitMilliseconds = 200;

    private readonly WindowEvents _events = new(window);
    private readonly FramePacer _pacer = new();
    private bool _wasLoading;
    private bool _isLossTold;

    /// <summary>What a copy says when another has taken its data folder from it.</summary>
    public const string FolderTaken =
        "Another copy of Tendril has taken its data folder. This one goes on, but nothing more of it is saved.";

    public void Run()
    {
        using var speaker = new Speaker(World.Service<AudioMixer>());
        window.Show();
        while (!Application.IsQuitRequested && !signals.WasRaised)
        {
            _events.Pump(Application.IsPaused ? BackgroundWaitMilliseconds : 0);
            KeepTheFolder();
            speaker.IsOn = !Application.IsPaused;
            window.KeepsDisplayAwake = Screen.IsKeptAwake && !Application.IsPaused;
            if (Application.IsPaused)
                continue;

            FitScreen(window);
            world.Step(_pacer.BeginFrame());
            GiveBackWhatLoadingTook();
            renderer.Draw();
            window.Present();
            _pacer.AwaitFrame(Application.TargetFrameRate);
        }
    }

    private void KeepTheFolder()
    {
        if (folderLock.Keep() || _isLossTold)
            return;
        _isLossTold = true;
        MessageBox.Show(FolderTaken);
    }

    /// <summary>
    /// Building a scene leaves much garbage behind, some of it in large arrays that an ordinary collection keeps. It is
    /// gathered and its memory handed back once the loads are over, while the loading picture still hides the pause.
    /// </summary>
    private void GiveBackWhatLoadingTook()
    {
        var isLoading = Scenes.IsLoading;
        if (_wasLoading && !isLoading)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        _wasLoading = isLoading;
    }

    /// <summary>Gives the engine's screen the size of the window.</summary>
    public static void FitScreen(GlWindow window)
    {
        if (window.PixelSize is var size && size != Screen.PixelSize)
            Screen.Resize(size.X, size.Y);
    }
}
