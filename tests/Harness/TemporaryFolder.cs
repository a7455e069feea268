namespace Harness;

/// <summary>A folder that exists for the length of one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tendril-").FullName;

    /// <summary>The path of a file in this folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Every file's bytes as they are now, by path within the folder. A file held shut is left out.</summary>
    public Dictionary<string, byte[]> Snapshot()
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
        {
            try
            {
                files[System.IO.Path.GetRelativePath(Path, file)] = File.ReadAllBytes(file);
            }
            catch (IOException) { }
        }
        return files;
    }

    /// <summary>Makes the folder hold exactly these files again.</summary>
    public void Restore(Dictionary<string, byte[]> files)
    {
        foreach (var file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
            File.Delete(file);
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[name])!);
            File.WriteAllBytes(this[name], bytes);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
