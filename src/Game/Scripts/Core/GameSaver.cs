using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Game.Core;

/// <summary>Maps the profile to the save file.</summary>
public interface IGameSaver
{
    bool Load([NotNullWhen(true)] out GameProfile? data);

    /// <summary>Takes the profile as it is now. The disk gets it in the background; the task tells whether it did.</summary>
    Task<bool> Save(GameProfile data);

    /// <summary>Returns once the disk has dealt with every save so far.</summary>
    void Flush();

    /// <summary>
    /// The name of the file that holds a save that a load found but could not read, while the player is still owed
    /// word of it, or null. A new game starts in its place. The name is the save's own when the disk refused to move
    /// it aside; it is moved before anything is written in its place.
    /// </summary>
    string? KeptUnreadable { get; }

    /// <summary>The player has been told of the unreadable save, which no later start need tell again.</summary>
    void ForgetUnreadable();
}

/// <inheritdoc cref="IGameSaver"/>
public sealed class GameSaver : IGameSaver
{
    private const string SaveFileName = "save";

    /// <summary>Where the word owed of an unreadable save is kept, so that a kill before it is seen cannot lose it.</summary>
    private const string OwedNoticeKey = "UnreadableSaveKeptAs";

    public static string FileName => SaveFileName + ".dat";

    private readonly IFileSystem _files = FileSystem.Current;
    private readonly DiskRoom _room = DiskRoom.Current;
    private readonly string _path = SavingSystem.MakePersistentFilePath(SaveFileName);
    private Task<bool> _writes = Task.FromResult(true);
    private bool _isFileUnreadable;
    private readonly RefusalWarning _refusal = new();

    public static string GetTerrainPath(int id) => SavingSystem.MakePersistentFilePath($"Terrain_{id}");

    public bool Load([NotNullWhen(true)] out GameProfile? data)
    {
        data = null;
        KeptUnreadable = Preferences.GetString(OwedNoticeKey) is { Length: > 0 } owed ? owed : null;
        try
        {
            // A link that leads nowhere is a save that cannot be read, not a first start.
            if (_files.KindOf(_path) == FileKind.Missing && !_files.IsLink(_path))
                return false;
            data = SavingSystem.Deserialize<GameProfile>(_files.LoadFile(_path));
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // A folder or a pipe in its place is refused too: it is kept, and the game starts afresh.
            Log.Warning($"The saved game could not be read: {exception.Message}");
        }

        _isFileUnreadable = data is null;
        if (data is null)
            KeepUnreadable();
        return data is not null;
    }

    public string? KeptUnreadable { get; private set; }

    /// <summary>
    /// Notes, before the game is loaded, that the player is owed word of a saved game kept under this name, as what
    /// stood in place of the data folder is: the next load tells of it as of an unreadable save.
    /// </summary>
    public static void OweWordOf(string keptAs)
    {
        Preferences.SetString(OwedNoticeKey, keptAs);
        Preferences.Save();
    }

    public void ForgetUnreadable()
    {
        KeptUnreadable = null;
        Preferences.SetString(OwedNoticeKey, "");
        Preferences.Save();
    }

    /// <summary>
    /// Moves the file aside at once, so that the player can be told where it is, and notes at once that they are owed
    /// that word. A disk that refuses the move leaves it to the first write.
    /// </summary>
    private void KeepUnreadable()
    {
        try
        {
            KeptUnreadable = Path.GetFileName(_files.MoveAside(_path));
            _isFileUnreadable = false;
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            KeptUnreadable = Path.GetFileName(_path);
        }
        OweWordOf(KeptUnreadable);
    }

    public Task<bool> Save(GameProfile data)
    {
        try
        {
            var bytes = SavingSystem.SerializeToBytes(data);
            return _writes = _writes.ContinueWith(_ => Write(bytes), TaskScheduler.Default);
        }
        catch (SerializationException exception)
        {
            Log.Warning(NotSaved(exception));
            return Task.FromResult(false);
        }
    }

    public void Flush() => _writes.Wait();

    private static string NotSaved(Exception failure) => $"The game could not be saved: {failure.Message}";

    /// <summary>Runs off the main thread, one write at a time.</summary>
    private bool Write(byte[] bytes)
    {
        try
        {
            // It may hold weeks of play that a later version, or a patient person, can still recover.
            if (_isFileUnreadable && (_files.KindOf(_path) != FileKind.Missing || _files.IsLink(_path)))
                _files.MoveAside(_path);
            _isFileUnreadable = false;
            _files.SaveFile(_path, bytes);
            _refusal.WentThrough();
            _room.Saved(failure: null);
            return true;
        }
        catch (Exception exception)
        {
            _room.Saved(exception);
            _refusal.Refused(NotSaved(exception));
            return false;
        }
    }
}
