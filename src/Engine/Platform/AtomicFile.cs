namespace Engine;

/// <summary>Replaces a file so that a failure or a crash at any moment leaves either the old one or the new one.</summary>
public static class AtomicFile
{
    /// <summary>Waits for the disk, and throws when it refuses. Safe on any thread, with one writer to a path.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        var folder = Path.GetDirectoryName(path) is { Length: > 0 } given ? given : ".";
        try
        {
            files.CreateFolder(folder);
            files.ClearTheWay(temporary, of: "saving");
            files.Write(temporary, bytes);
            files.Flush(temporary);
            files.Move(temporary, path, overwrite: true);
            // Until the folder has the new name on the disk too, a power cut can bring back the old file.
            files.FlushFolder(folder);
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            Discard(files, temporary);
            throw;
        }
    }

    private static void Discard(IFileSystem files, string temporary)
    {
        try
        {
            files.Delete(temporary);
        }
        catch (Exception exception) when (FileSystem.IsRefusal(exception))
        {
            // The next write overwrites it, and the caller hears of the first failure.
        }
    }
}
