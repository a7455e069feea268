using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Engine.FileKinds;

namespace Engine;

/// <summary>A file or a folder opened for this process alone, until it is disposed or the process ends.</summary>
public sealed class FileHold : IDisposable
{
    private const int OnlyAFolder = 0x10000;
    private const int CreateIfMissing = 0x40;
    private const int NoLinks = 0x20000;
    private const int OwnerMayReadAndWrite = 0x180;
    private const int OfTheHandle = 0x1000;
    private const int LockAlone = 2;
    private const int WithoutWaiting = 4;
    private const int WouldWait = 11;
    private const int NoLocksAvailable = 37;
    private const int NotImplemented = 38;
    private const int NotSupported = 95;
    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;

    private readonly IDisposable? _handle;

    private FileHold(IDisposable? handle, FileIdentity identity, bool isLocked) =>
        (_handle, Identity, IsLocked) = (handle, identity, isLocked);

    /// <summary>Who was opened: still the one held when its name has gone, or has gone to another.</summary>
    public FileIdentity Identity { get; }

    /// <summary>
    /// Whether other processes are kept off it. Where the disk refuses locks it is only open, which keeps who it is
    /// from being given to a file made later.
    /// </summary>
    public bool IsLocked { get; }

    public void Dispose() => _handle?.Dispose();

    /// <summary>
    /// Opens the file at the path, made if there is none, or the folder, and takes it for this process alone, as
    /// every other copy that asks in the same way is refused it. Gives null when another process holds it, and a hold
    /// that is not locked where the disk refuses locks.
    /// </summary>
    public static FileHold? Take(string path)
    {
        if (!OperatingSystem.IsLinux())
            return TakeElsewhere(path);
        var handle = OpenHandle(path);
        if (Lock(handle, LockAlone | WithoutWaiting) >= 0)
            return Held(handle, path, isLocked: true);
        var error = Marshal.GetLastPInvokeError();
        if (error is NoLocksAvailable or NotImplemented or NotSupported)
            return Held(handle, path, isLocked: false);
        handle.Dispose();
        return error == WouldWait ? null : throw Failure("lock", path, error);
    }

    /// <summary>Opens as <see cref="Take"/> does, without locking, as on a disk that refuses locks.</summary>
    public static FileHold OpenOnly(string path) =>
        OperatingSystem.IsLinux()
            ? Held(OpenHandle(path), path, isLocked: false)
            : new FileHold(null, FileIdentity.Unknown, isLocked: false);

    private static SafeFileHandle OpenHandle(string path)
    {
        var isFolder = Of(path) == FileKind.Folder;
        var flags = OpenForReading | CloseOnExec | (isFolder ? OnlyAFolder : CreateIfMissing | NoLinks);
        var handle = new SafeFileHandle(Open(path, flags, OwnerMayReadAndWrite), ownsHandle: true);
        return handle.IsInvalid ? throw Refusal("open", path) : handle;
    }

    private static FileHold Held(SafeFileHandle handle, string path, bool isLocked)
    {
        var status = new byte[256];
        if (StatxOf(handle, "", OfTheHandle, FileIdentity.NodeNumber, status) >= 0)
            return new FileHold(handle, FileIdentity.Read(status), isLocked);
        handle.Dispose();
        throw Failure("look at", path);
    }

    /// <summary>
    /// Without the system to ask, a file opened for this process alone keeps others off, and a folder cannot be
    /// held.
    /// </summary>
    private static FileHold? TakeElsewhere(string path)
    {
        if (Directory.Exists(path))
            return new FileHold(null, FileIdentity.Unknown, isLocked: true);
        try
        {
            return new FileHold(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
                FileIdentity.Unknown,
                isLocked: true
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>
    /// A refusal to open as the rest of the platform reports it, so that a folder the player may not write counts as
    /// the disk's refusal.
    /// </summary>
    private static Exception Refusal(string what, string path)
    {
        var error = Marshal.GetLastPInvokeError();
        return error is PermissionDenied or NotPermitted
            ? new UnauthorizedAccessException($"Could not {what} {path}: {Marshal.GetPInvokeErrorMessage(error)}")
            : Failure(what, path, error);
    }
}
