namespace Game.Core;

/// <summary>
/// Keeps a second copy of the game out of the data folder, where the two would overwrite each other's progress.
/// The system lets go of it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Takes the folder, or gives null when another copy has it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // Opening a pipe would wait for a writer for ever.
            if (FileKinds.Of(path) == FileKind.Special)
            {
                Log.Warning($"{path} is not a file, so nothing keeps a second copy of the game out");
                return new(file: null);
            }
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // A folder that refuses the lock file refuses saves too: the game can be played, and nothing is at risk.
            return exception is IOException && File.Exists(path) ? null : new(file: null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
