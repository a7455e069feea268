namespace Game.Utilities;

/// <summary>Turns object graphs into bytes and back, and keeps the bytes in files.</summary>
public static class SavingSystem
{
    public static string MakePersistentFilePath(string name) => Path.Combine(Application.DataFolder, name + ".dat");

    public static byte[] LoadFile(this IFileSystem files, string filePath) =>
        files.KindOf(filePath) != FileKind.Missing
            ? files.Read(filePath)
            : throw new FileNotFoundException($"File {filePath} not exist");

    /// <summary>Replaces the file whole or not at all. It waits for the disk, so keep it out of a frame.</summary>
    public static void SaveFile(this IFileSystem files, string filePath, byte[] bytes)
    {
        if (string.IsNullOrEmpty(Path.GetDirectoryName(filePath)))
            throw new IOException($"Can't get directory from {filePath}");
        files.WriteAtomically(filePath, bytes);
    }

    public static byte[] SerializeToBytes(object graph) => GraphWriter.Write(graph);

    /// <summary>Reads a graph; when the bytes are not a <typeparamref name="T"/>, warns and gives the default.</summary>
    public static T? Deserialize<T>(byte[] bytes, T? defaultValue = default)
    {
        try
        {
            return (T)GraphReader.Read(bytes, typeof(T));
        }
        catch (Exception exception)
        {
            // Damaged bytes can trip the decoder in any number of ways, and all of them mean the same.
            Log.Warning($"The saved data is unreadable: {exception.Message}");
            return defaultValue;
        }
    }
}
