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
            ClearTheWay(files, temporary);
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

    /// <summary>
    /// A folder or a pipe under the name of the temporary file would block every write, or hang one, for good, and a
    /// link would have the write land wherever it leads. Nothing of ours would make one, so it is moved aside rather
    /// than removed.
    /// </summary>
    private static void ClearTheWay(IFileSystem files, string temporary)
    {
        if (files.IsLink(temporary) || files.KindOf(temporary) is FileKind.Folder or FileKind.Special)
            Log.Warning($"Moved {files.MoveAside(temporary)} out of the way of saving");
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
