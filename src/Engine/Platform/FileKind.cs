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
    internal const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const uint LinkCount = 0x4;
    internal const int NoSuchFile = 2;
    internal const int NotAFolder = 20;
    private const int LinkCountOffset = 16;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    internal const int OpenForReading = 0;
    internal const int CloseOnExec = 0x80000;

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
    /// How many names the file that the path leads to has, one where the system cannot be asked; none when there is
    /// nothing there.
    /// </summary>
    public static int NamesOf(string path)
    {
        var status = new byte[256];
        if (!_isSystemAsked)
            return Path.Exists(path) ? 1 : 0;
        if (Statx(CurrentFolder, path, 0, LinkCount, status) >= 0)
            return (int)Math.Min(BitConverter.ToUInt32(status, LinkCountOffset), int.MaxValue);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? 0 : throw Failure("look at", path, error);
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

    internal static IOException Failure(string what, string path, int? error = null) =>
        new($"Could not {what} {path}: {Marshal.GetPInvokeErrorMessage(error ?? Marshal.GetLastPInvokeError())}");

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    internal static extern int Statx(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    internal static extern int StatxOf(SafeFileHandle file, string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    internal static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    internal static extern int Open(string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    internal static extern int Lock(SafeFileHandle file, int operation);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int file);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int file);
}
