using Desktop.Graphics;
using Desktop.Platform;
using SkiaSharp;

namespace Harness;

/// <summary>Pictures of the running world and its UI from the real renderer, through a window that is never shown.</summary>
public static class Screenshots
{
    private static readonly System.Threading.Lock Gate = new();
    private static readonly Lazy<(GlWindow Window, FrameRenderer Renderer)?> Studio = new(OpenStudio);

    /// <summary>
    /// Writes artifacts/screens/<paramref name="name"/>.png, with the window's size in the name when the run was
    /// made at another (see <see cref="WindowSize"/>). Without a display it does nothing.
    /// </summary>
    public static void Save(string name)
    {
        using var picture = Take();
        if (picture is null)
            return;
        var path = Path.Combine(RepositoryRoot(), "artifacts", "screens", $"{name}{WindowSize.PictureSuffix}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The picture at the size of the world's screen, or null without a display.</summary>
    public static SKImage? Take()
    {
        lock (Gate)
        {
            if (Studio.Value is not var (window, renderer))
                return null;
            window.IsCurrent = true;
            try
            {
                return renderer.Photograph();
            }
            finally
            {
                window.IsCurrent = false;
            }
        }
    }

    private static (GlWindow, FrameRenderer)? OpenStudio()
    {
        try
        {
            var window = new GlWindow();
            return (window, new FrameRenderer(window.Gl));
        }
        catch (UnfitMachineException)
        {
            return null;
        }
    }

    /// <summary>The folder of the working copy that the tests were built from.</summary>
    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Tendril.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}
