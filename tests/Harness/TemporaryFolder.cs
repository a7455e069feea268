namespace Harness;

/// <summary>A folder that exists for the length of one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tendril-").FullName;

    /// <summary>The path of a file in this folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Every file's bytes as they are now, by path within the folder. A file held shut is left out, and so is a link,
    /// which <see cref="Links"/> gives.
    /// </summary>
    public Dictionary<string, byte[]> Snapshot()
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
        {
            try
            {
                if (new FileInfo(file).LinkTarget is null)
                    files[System.IO.Path.GetRelativePath(Path, file)] = File.ReadAllBytes(file);
            }
            catch (IOException) { }
        }
        return files;
    }

    /// <summary>Where each link to a file leads, by path within the folder, whether or not anything is there.</summary>
    public Dictionary<string, string> Links() =>
        Directory
            .EnumerateFiles(Path, "*", SearchOption.AllDirectories)
            .Where(file => new FileInfo(file).LinkTarget is not null)
            .ToDictionary(file => System.IO.Path.GetRelativePath(Path, file), file => new FileInfo(file).LinkTarget!);

    /// <summary>Makes the folder hold exactly these files and links again.</summary>
    public void Restore(Dictionary<string, byte[]> files, Dictionary<string, string>? links = null)
    {
        foreach (var file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
            File.Delete(file);
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[name])!);
            File.WriteAllBytes(this[name], bytes);
        }
        foreach (var (name, target) in links ?? [])
            File.CreateSymbolicLink(this[name], target);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
