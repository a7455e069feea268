namespace Engine;

/// <summary>
/// Keeps a second copy of the game out of the data folder, where the two would overwrite each other's progress and
/// number their sales alike. It holds the folder and the lock file in it by what it opened, not by their names, so
/// that a lock file deleted or replaced lets no second copy in unseen. The system lets go of both however the
/// process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly IFileSystem _files;
    private readonly string _folder;
    private readonly string _path;
    private readonly System.Threading.Lock _gate = new();
    private FileHold? _heldFolder;
    private FileHold? _heldFile;

    private DataFolderLock(IFileSystem files, string folder)
    {
        (_files, _folder, _path) = (files, folder, Path.Combine(folder, FileName));
        Files = new HeldFolderFiles(files, this);
    }

    /// <summary>Once another copy has taken the folder, this one writes nothing more there.</summary>
    public bool IsLost { get; private set; }

    /// <summary>The disk as this copy may use it: every write is refused once it has lost the folder.</summary>
    public IFileSystem Files { get; }

    /// <summary>
    /// Takes the folder, made first if need be, or gives null when another copy has it. A file or a link where the
    /// folder belongs is moved aside for it.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be made, or what stands there moved.</exception>
    public static DataFolderLock? TryAcquire(string folder, IFileSystem? files = null)
    {
        files ??= new FileSystem();
        try
        {
            files.ClearTheWay(folder, "the data folder", belongs: FileKind.Folder);
            files.CreateFolder(folder);
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            throw new DataFolderException(folder, exception);
        }
        var held = new DataFolderLock(files, folder);
        if (held.Take())
            return held;
        held.Dispose();
        return null;
    }

    /// <summary>
    /// Whether this copy still has the folder. When what it holds has gone from under its name (deleted, or the
    /// folder removed and made again), it takes the folder again; when another copy has it, it gives it up for good.
    /// Cheap enough for every frame and every write, on any thread.
    /// </summary>
    public bool Keep()
    {
        lock (_gate)
        {
            if (IsLost || !HasChanged() || Take())
                return !IsLost;
            IsLost = true;
            Log.Warning("Another copy of the game has taken the data folder, so this one saves nothing more");
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        _heldFile?.Dispose();
        _heldFolder?.Dispose();
    }

    /// <summary>
    /// A folder that is not there now cannot be taken by another copy either; it is taken again once it is back.
    /// </summary>
    private bool HasChanged()
    {
        var folder = _files.IdentityOf(_folder);
        return folder is not null
            && (folder != _heldFolder?.Identity || _files.IdentityOf(_path) != _heldFile?.Identity);
    }

    /// <summary>Whether this copy may go on: it holds the lock, or the folder refuses one and every save too.</summary>
    private bool Take()
    {
        try
        {
            if (_files.IdentityOf(_folder) != _heldFolder?.Identity)
            {
                _heldFolder?.Dispose();
                _heldFolder = null;
                if ((_heldFolder = _files.Hold(_folder)) is null)
                    return false;
            }
            _files.ClearTheWay(_path, "the lock");
            _heldFile?.Dispose();
            _heldFile = null;
            return (_heldFile = _files.Hold(_path)) is not null;
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // A folder that refuses the lock file refuses saves too: the game can be played, and nothing is at risk.
            return true;
        }
    }
}
