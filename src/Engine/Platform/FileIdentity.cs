using System.Runtime.InteropServices;
using static Engine.FileKinds;

namespace Engine;

/// <summary>
/// Who a file or a folder is, whatever its name: another one that later takes the same name is told apart from it.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Node)
{
    private const int NotFollowingLinks = 0x100;
    internal const uint NodeNumber = 0x100;
    private const int NodeOffset = 32;
    private const int DeviceOffset = 136;

    /// <summary>Something, where the system cannot say which.</summary>
    public static FileIdentity Unknown => default;

    /// <summary>
    /// Who stands at the path itself, a link taken as the link: null when nothing does. Where the system cannot be
    /// asked, all that can be told is whether something is there.
    /// </summary>
    public static FileIdentity? Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Path.Exists(path) || new FileInfo(path).LinkTarget is not null ? Unknown : null;
        var status = new byte[256];
        if (Statx(CurrentFolder, path, NotFollowingLinks, NodeNumber, status) >= 0)
            return Read(status);
        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? null : throw Failure("look at", path, error);
    }

    /// <summary>The identity in what the system says of a file.</summary>
    internal static FileIdentity Read(byte[] status) =>
        new(
            ((ulong)BitConverter.ToUInt32(status, DeviceOffset) << 32)
                | BitConverter.ToUInt32(status, DeviceOffset + 4),
            BitConverter.ToUInt64(status, NodeOffset)
        );
}
