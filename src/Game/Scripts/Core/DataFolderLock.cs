namespace Game.Core;

/// <summary>
/// Keeps a second copy of the game out of the data folder, where the two would overwrite each other's progress and
/// number their sales alike. The system lets go of it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly string _folder;
    private readonly string _path;
    private FileStream? _file;
    private bool _isGivenUp;

    private DataFolderLock(string folder) => (_folder, _path) = (folder, Path.Combine(folder, FileName));

    /// <summary>Takes the folder, or gives null when another copy has it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var held = new DataFolderLock(folder);
        Directory.CreateDirectory(folder);
        return held.Take() ? held : null;
    }

    /// <summary>
    /// Takes the folder again when it has lost its lock file: removed with the folder, say, which then came back.
    /// Cheap enough for every frame.
    /// </summary>
    public void Keep()
    {
        if (_isGivenUp || File.Exists(_path) || !Directory.Exists(_folder))
            return;
        if (!Take())
            Log.Warning("Another copy of the game has taken the data folder");
        _isGivenUp = _file is null;
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Whether this copy may go on: it holds the lock, or the folder refuses one and every save too.</summary>
    private bool Take()
    {
        try
        {
            // A link would lock whatever it leads to, or make a file there; a folder cannot be locked, and merely
            // opening a pipe waits for a writer for ever. None is ours, so it is moved aside for a file of our own.
            var files = new FileSystem();
            if (files.IsLink(_path) || files.KindOf(_path) is FileKind.Folder or FileKind.Special)
                Log.Warning($"Moved {files.MoveAside(_path)} out of the way of the lock");
            _file?.Dispose();
            _file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            _file = null;
            // A folder that refuses the lock file refuses saves too: the game can be played, and nothing is at risk.
            return !(exception is IOException && File.Exists(_path));
        }
    }
}
