namespace Harness;

/// <summary>The real files, behind a disk that refuses the operations a test picks.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly FileSystem _disk = new();

    /// <summary>Given the name of an operation and its path, says whether it fails.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>The operations of one atomic write, in order.</summary>
    public static string[] WriteOperations => [nameof(CreateFolder), nameof(Write), nameof(Flush), nameof(Move)];

    public FileKind KindOf(string path) => _disk.KindOf(path);

    public bool IsLink(string path) => _disk.IsLink(path);

    public int NamesOf(string path) => _disk.NamesOf(path);

    public byte[] Read(string path) => _disk.Read(Check(nameof(Read), path));

    public void CreateFolder(string path) => _disk.CreateFolder(Check(nameof(CreateFolder), path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A disk that fills up leaves half a file behind.
        _disk.Write(path, bytes[..(bytes.Length / 2)]);
        _disk.Write(Check(nameof(Write), path), bytes);
    }

    public void CreateNew(string path, ReadOnlySpan<byte> bytes) =>
        _disk.CreateNew(Check(nameof(CreateNew), path), bytes);

    public void Append(string path, ReadOnlySpan<byte> bytes) => _disk.Append(Check(nameof(Append), path), bytes);

    public void Flush(string path) => _disk.Flush(Check(nameof(Flush), path));

    public void FlushFolder(string path) => _disk.FlushFolder(Check(nameof(FlushFolder), path));

    public void Move(string from, string to, bool overwrite) => _disk.Move(from, Check(nameof(Move), to), overwrite);

    public void Delete(string path) => _disk.Delete(Check(nameof(Delete), path));

    public FileIdentity? IdentityOf(string path) => _disk.IdentityOf(path);

    public FileHold? Hold(string path) =>
        RefusesLocks ? FileHold.OpenOnly(Check(nameof(Hold), path)) : _disk.Hold(Check(nameof(Hold), path));

    /// <summary>Whether the file system refuses every lock, as some network and user-space ones do.</summary>
    public bool RefusesLocks { get; set; }

    /// <summary>Whether a refusal is for want of room, as the system reports a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>Whether a refusal is the system's denial of the right to write, as of a folder the player may not write.</summary>
    public bool IsForbidden { get; set; }

    private string Check(string operation, string path) =>
        !Fails(operation, path) ? path
        : IsFull ? throw new IOException("No space left on device", NoSpaceLeft)
        : IsForbidden ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : throw new IOException($"{operation} refused");

    private const int NoSpaceLeft = 28;
}
