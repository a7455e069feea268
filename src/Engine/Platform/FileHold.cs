namespace Engine;

/// <summary>
/// Who a file or a folder is, whatever its name: another one that later takes the same name is told apart from it.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Node)
{
    /// <summary>Something, where the system cannot say which.</summary>
    public static FileIdentity Unknown => default;
}

/// <summary>A file or a folder opened and taken for this process alone, until it is disposed or the process ends.</summary>
public sealed class FileHold(IDisposable? handle, FileIdentity identity) : IDisposable
{
    /// <summary>Who was opened: still the one held when its name has gone, or has gone to another.</summary>
    public FileIdentity Identity => identity;

    public void Dispose() => handle?.Dispose();
}
