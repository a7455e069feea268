namespace Engine;

/// <summary>The few file operations that stored data depends on, so that a test can make each of them fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    void CreateFolder(string path);

    /// <summary>Creates or overwrites a file. The bytes may stay in the system's cache until <see cref="Flush"/>.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Returns once the file's bytes are on the disk.</summary>
    void Flush(string path);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);
}

/// <summary>The machine's own files.</summary>
public sealed class FileSystem : IFileSystem
{
    /// <summary>These files, unless the running world has been provided with others.</summary>
    public static IFileSystem Current => World.Find<IFileSystem>() ?? new FileSystem();

    /// <summary>Whether an exception is the disk's refusal (full, read-only, gone) rather than a bug.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(path, bytes);

    public void Flush(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void Delete(string path) => File.Delete(path);
}
