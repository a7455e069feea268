namespace Engine;

/// <summary>The few file operations that stored data depends on, so that a test can make each of them fail.</summary>
public interface IFileSystem
{
    /// <summary>What the path leads to, following a link.</summary>
    FileKind KindOf(string path);

    /// <summary>Whether the path itself is a link, whether or not what it leads to exists.</summary>
    bool IsLink(string path);

    /// <summary>
    /// How many names the file that the path leads to has: more than one when it is linked from elsewhere too, so
    /// that writing it in place writes there as well.
    /// </summary>
    int NamesOf(string path);

    /// <summary>All of a regular file. Anything else at the path, or a file too long to be data, is refused.</summary>
    byte[] Read(string path);

    void CreateFolder(string path);

    /// <summary>
    /// Creates or overwrites a file. The bytes may stay in the system's cache until <see cref="Flush"/>. A file longer
    /// than <see cref="Read"/> takes is refused.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Makes a file where nothing stands, not even a link; throws when anything does.</summary>
    void CreateNew(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Adds the bytes at the end of a file, which it creates if need be. A file that would grow longer than
    /// <see cref="Read"/> takes is refused.
    /// </summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Returns once the file's bytes are on the disk.</summary>
    void Flush(string path);

    /// <summary>Returns once the folder's names, and so a file just renamed into it, are on the disk.</summary>
    void FlushFolder(string path);

    /// <summary>Renames a file, or a folder, which is never overwritten.</summary>
    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>Who stands at the path itself, a link taken as the link; null when nothing does.</summary>
    FileIdentity? IdentityOf(string path);

    /// <summary>
    /// Opens the plain file at the path, made if there is none, or the folder, for this process alone. Null when
    /// another process holds it; where the disk refuses locks, it is only opened (<see cref="FileHold.IsLocked"/>).
    /// </summary>
    FileHold? Hold(string path);
}

/// <summary>The machine's own files.</summary>
public sealed class FileSystem : IFileSystem
{
    /// <summary>Far beyond any file that the game or its packages write.</summary>
    public const int MostBytesRead = 64 << 20;

    /// <summary>These files, unless the running world has been provided with others.</summary>
    public static IFileSystem Current => World.Find<IFileSystem>() ?? new FileSystem();

    /// <summary>Whether an exception is the disk's refusal (full, read-only, gone) rather than a bug.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public FileKind KindOf(string path) => FileKinds.Of(path);

    public bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    public int NamesOf(string path) => FileKinds.NamesOf(path);

    public byte[] Read(string path)
    {
        var kind = FileKinds.Of(path, out var length);
        if (kind == FileKind.Missing)
            throw new FileNotFoundException($"There is no {path}");
        if (kind != FileKind.Regular)
            throw new IOException($"{path} is a {kind.ToString().ToLowerInvariant()}, not a file");
        if (length > MostBytesRead)
            throw new IOException($"{path} is too long to be data, at {length} bytes");

        // It may have grown since it was measured, so the limit holds for the reading too.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream((int)length);
        var chunk = new byte[1 << 16];
        for (int read; (read = file.Read(chunk)) > 0; )
        {
            if (bytes.Length + read > MostBytesRead)
                throw new IOException($"{path} is too long to be data");
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Readable(path, bytes.Length), bytes);

    public void CreateNew(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(Readable(path, bytes.Length), FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) =>
        File.AppendAllBytes(
            Readable(path, (FileKinds.Of(path, out var length) == FileKind.Regular ? length : 0) + bytes.Length),
            bytes
        );

    /// <summary>A file that would be too long to be read back is refused, since the next start would refuse it.</summary>
    private static string Readable(string path, long length) =>
        length <= MostBytesRead
            ? path
            : throw new IOException($"{path} would be too long to be read back, at {length} bytes");

    public void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void FlushFolder(string path) => FileKinds.FlushFolder(path);

    public void Move(string from, string to, bool overwrite)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite);
    }

    public void Delete(string path) => File.Delete(path);

    public FileIdentity? IdentityOf(string path) => FileIdentity.Of(path);

    public FileHold? Hold(string path) => FileHold.Take(path);
}
