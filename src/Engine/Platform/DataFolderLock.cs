namespace Engine;

/// <summary>
/// Keeps a second copy of the game out of the data folder, where the two would overwrite each other's progress and
/// number their sales alike. It holds the folder and the lock file in it by what it opened, not by their names, so
/// that a lock file deleted or replaced lets no second copy in unseen. The system lets go of both however the
/// process ends. Where the disk refuses locks, the lock file names the copy that holds the folder instead: it is made
/// only where there is none, and taken over only from a copy that is no longer running.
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

    /// <summary>Who this copy holds, the folder and the lock file in it, whether by a lock or by its name.</summary>
    private FileIdentity? _folderHeld;

    private FileIdentity? _fileHeld;

    /// <summary>The disk refuses locks, so the lock file names this copy.</summary>
    private bool _isNamed;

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
    /// Where what stood in place of the folder was moved, a file or a link that leads nowhere, say, so that the player
    /// can be told; null when the folder was there or made afresh.
    /// </summary>
    public string? KeptAside { get; private set; }

    /// <summary>The folder itself, through a link that leads to it.</summary>
    private string FolderItself => Path.Combine(_folder, ".");

    /// <summary>
    /// Takes the folder, made first if need be, or gives null when another copy has it. A link that leads to a folder
    /// is used as the folder; a file, or a link that leads to anything else or nowhere, is moved aside for it.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be made, or what stands there moved.</exception>
    public static DataFolderLock? TryAcquire(string folder, IFileSystem? files = null)
    {
        files ??= new FileSystem();
        string? keptAside;
        try
        {
            keptAside = files.ClearTheWay(folder, "the data folder", belongs: FileKind.Folder, mayBeLinked: true);
            files.CreateFolder(folder);
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            throw new DataFolderException(folder, exception);
        }
        var held = new DataFolderLock(files, folder) { KeptAside = keptAside };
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

    /// <summary>A lock file that names this copy is removed, so that the next copy need not wonder about it.</summary>
    public void Dispose()
    {
        _heldFile?.Dispose();
        _heldFolder?.Dispose();
        if (!_isNamed || IsLost)
            return;
        _isNamed = false;
        try
        {
            if (_files.IdentityOf(_path) is { } file && file == _fileHeld)
                _files.Delete(_path);
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // It names a copy that is not running, which the next copy takes over from.
        }
    }

    /// <summary>
    /// A folder that is not there now cannot be taken by another copy either; it is taken again once it is back.
    /// </summary>
    private bool HasChanged()
    {
        var folder = _files.IdentityOf(FolderItself);
        return folder is not null && (folder != _folderHeld || _files.IdentityOf(_path) != _fileHeld);
    }

    /// <summary>Whether this copy may go on: it holds the folder, or the folder refuses a lock file and every save too.</summary>
    private bool Take()
    {
        try
        {
            return _isNamed ? TakeByName() : TakeByLocks();
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // A folder that refuses the lock file refuses saves too: the game can be played, and nothing is at risk.
            return true;
        }
    }

    /// <summary>Holds the folder, again when it is another than the one held.</summary>
    /// <returns>Whether it is held, or only open where the disk refuses locks; false when another copy holds it.</returns>
    private bool HoldTheFolder()
    {
        if (_heldFolder is not null && _files.IdentityOf(FolderItself) == _heldFolder.Identity)
            return true;
        _heldFolder?.Dispose();
        _heldFolder = _files.Hold(_folder);
        _folderHeld = _heldFolder?.Identity;
        return _heldFolder is not null;
    }

    private bool TakeByLocks()
    {
        if (!HoldTheFolder())
            return false;
        _files.ClearTheWay(_path, "the lock");
        _heldFile?.Dispose();
        if ((_heldFile = _files.Hold(_path)) is null)
            return false;
        if (!_heldFolder!.IsLocked || !_heldFile.IsLocked)
        {
            Log.Warning($"The disk of {_folder} refuses locks, so the game names itself in {FileName} instead");
            _heldFile.Dispose();
            _heldFile = null;
            _isNamed = true;
            return TakeByName();
        }
        _fileHeld = _heldFile.Identity;
        return true;
    }

    /// <summary>
    /// Makes the lock file, naming this copy, where there is none, or where the one there names a copy that is no
    /// longer running, and keeps it and the folder open, so that who they are is not given to others made later. Two
    /// copies that take over at once find each other out at their next <see cref="Keep"/>, as the file that one of
    /// them made is no longer there.
    /// </summary>
    private bool TakeByName()
    {
        if (!HoldTheFolder())
            return false;
        _files.ClearTheWay(_path, "the lock");
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (_files.IdentityOf(_path) is not { } found)
            {
                try
                {
                    _files.CreateNew(_path, LockOwner.Current.ToBytes());
                }
                catch (IOException) when (_files.IdentityOf(_path) is not null)
                {
                    // Another copy made one first.
                    continue;
                }
                _heldFile?.Dispose();
                _heldFile = _files.Hold(_path);
                _fileHeld = _heldFile?.Identity;
                return _heldFile is not null;
            }
            if (LockOwner.Read(_files.Read(_path)) is { IsRunning: true })
                return false;
            // Left by a copy that has stopped, unless another has just taken its place.
            if (_files.IdentityOf(_path) == found)
                _files.Delete(_path);
        }
        return false;
    }
}
