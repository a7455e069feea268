namespace Engine;

/// <summary>
/// How the saved game's last write went: whether the data folder's disk has run out of room for it, or refused it
/// otherwise. Until a save goes through again, whatever else writes there holds back from a full disk, so that room
/// freed on the disk goes to the save first.
/// </summary>
public sealed class DiskRoom
{
    private const int NoSpaceLeft = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    private volatile bool _isShort;
    private volatile Exception? _refusal;

    /// <summary>The running world's. Take it on the main thread; it may be told from any other.</summary>
    public static DiskRoom Current => World.Service<DiskRoom>();

    public bool IsShort => _isShort;

    /// <summary>Why the last save was refused, or null once one has gone through.</summary>
    public Exception? Refusal => _refusal;

    /// <summary>Whether the disk refused a write for want of room.</summary>
    public static bool IsLackOfRoom(Exception exception) =>
        exception is IOException { HResult: NoSpaceLeft or DiskFull or HandleDiskFull };

    /// <summary>Tells how the last save went.</summary>
    public void Saved(Exception? failure)
    {
        _refusal = failure;
        _isShort = failure is not null && IsLackOfRoom(failure);
    }
}
