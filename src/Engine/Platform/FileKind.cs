using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>What stands at a path in the data folder.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A pipe, a device or a socket: reading one may wait for ever, or never end.</summary>
    Special,
}

/// <summary>
/// Tells the kinds apart without opening anything, since merely opening a pipe waits for a writer. .NET sees a pipe
/// and a device as plain files, so on Linux this asks the system itself.
/// </summary>
public static class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int OpenForReading = 0;
    private const int CloseOnExec = 0x80000;
    private const int OnlyAFolder = 0x10000;
    private const int CreateIfMissing = 0x40;
    private const int NoLinks = 0x20000;
    private const int OwnerMayReadAndWrite = 0x180;
    private const int NotFollowingLinks = 0x100;
    private const int OfTheHandle = 0x1000;
    private const uint NodeNumber = 0x100;
    private const int NodeOffset = 32;
    private const int DeviceOffset = 136;
    private const int LockAlone = 2;
    private const int WithoutWaiting = 4;
    private const int WouldWait = 11;

    private static bool _isSystemAsked = OperatingSystem.IsLinux();

    /// <summary>The kind of what the path leads to, following links.</summary>
    public static FileKind Of(string path) => Of(path, out _);

    /// <summary>The kind, and the length of a regular file.</summary>
    public static FileKind Of(string path, out long length)
    {
        length = 0;
        if (_isSystemAsked && TryAsk(path, out var kind, out length))
            return kind;
        if (Directory.Exists(path))
            return FileKind.Folder;
        var file = new FileInfo(path);
        if (!file.Exists)
            return FileKind.Missing;
        length = file.Length;
        return FileKind.Regular;
    }

    /// <summary>
    /// Waits until the folder's list of names is on the disk, so that a file just renamed into it is there after a
    /// power cut. Where the system cannot be asked, its file system keeps names safe by itself.
    /// </summary>
    public static void FlushFolder(string path)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Open(path, OpenForReading | CloseOnExec);
        if (folder < 0)
            throw Failure("open", path);
        try
        {
            if (Sync(folder) < 0)
                throw Failure("flush", path);
        }
        finally
        {
            _ = Close(folder);
        }
    }

    /// <summary>
    /// Who stands at the path itself, a link taken as the link: null when nothing does. Where the system cannot be
    /// asked, all that can be told is whether something is there.
    /// </summary>
    public static FileIdentity? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Path.Exists(path) || new FileInfo(path).LinkTarget is not null ? FileIdentity.Unknown : null;
        var status = new byte[256];
        if (Statx(CurrentFolder, path, NotFollowingLinks, NodeNumber, status) >= 0)
            return Identity(status);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? null : throw Failure("look at", path, error);
    }

    /// <summary>
    /// Opens the file at the path, made if there is none, or the folder, and takes it for this process alone, as
    /// every other copy that asks in the same way is refused it. Gives null when another process holds it.
    /// </summary>
    public static FileHold? Hold(string path)
    {
        if (!OperatingSystem.IsLinux())
            return HoldElsewhere(path);
        var isFolder = Of(path) == FileKind.Folder;
        var flags = OpenForReading | CloseOnExec | (isFolder ? OnlyAFolder : CreateIfMissing | NoLinks);
        var handle = new SafeFileHandle(Open(path, flags, OwnerMayReadAndWrite), ownsHandle: true);
        if (handle.IsInvalid)
            throw Refusal("open", path);
        if (Lock(handle, LockAlone | WithoutWaiting) < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error == WouldWait ? null : throw Failure("lock", path, error);
        }
        var status = new byte[256];
        if (StatxOf(handle, "", OfTheHandle, NodeNumber, status) < 0)
        {
            handle.Dispose();
            throw Failure("look at", path);
        }
        return new FileHold(handle, Identity(status));
    }

    /// <summary>Without the system to ask, a file opened for this process alone keeps others off, and a folder cannot be held.</summary>
    private static FileHold? HoldElsewhere(string path)
    {
        if (Directory.Exists(path))
            return new FileHold(null, FileIdentity.Unknown);
        try
        {
            return new FileHold(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
                FileIdentity.Unknown
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    private static FileIdentity Identity(byte[] status) =>
        new(
            ((ulong)BitConverter.ToUInt32(status, DeviceOffset) << 32)
                | BitConverter.ToUInt32(status, DeviceOffset + 4),
            BitConverter.ToUInt64(status, NodeOffset)
        );

    /// <summary>A refusal to open as the rest of the platform reports it, so that a folder the player may not write counts as the disk's refusal.</summary>
    private static Exception Refusal(string what, string path)
    {
        var error = Marshal.GetLastPInvokeError();
        return error is PermissionDenied or NotPermitted
            ? new UnauthorizedAccessException($"Could not {what} {path}: {Marshal.GetPInvokeErrorMessage(error)}")
            : Failure(what, path, error);
    }

    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;

    private static bool TryAsk(string path, out FileKind kind, out long length)
    {
        (kind, length) = (FileKind.Missing, 0);
        var status = new byte[256];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeAndSize, status) < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                return error is NoSuchFile or NotAFolder ? true : throw Failure("look at", path, error);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A system too old to be asked.
            _isSystemAsked = false;
            return false;
        }

        length = BitConverter.ToInt64(status, SizeOffset);
        kind = (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
        return true;
    }

    private static IOException Failure(string what, string path, int? error = null) =>
        new($"Could not {what} {path}: {Marshal.GetPInvokeErrorMessage(error ?? Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatxOf(SafeFileHandle file, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle file, int operation);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int file);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int file);
}
