namespace Engine;

/// <summary>Moves what stands at a path out of the way, under a name of its own, rather than overwriting it.</summary>
public static class SetAside
{
    /// <summary>
    /// Renames it to the path with ".bad" appended, or ".bad1", ".bad2" and on when that is taken, and gives the
    /// new path. Throws when the disk refuses, and then the thing stays where it was.
    /// </summary>
    public static string MoveAside(this IFileSystem files, string path)
    {
        var aside = $"{path}.bad";
        for (var number = 1; files.KindOf(aside) != FileKind.Missing || files.IsLink(aside); number++)
            aside = $"{path}.bad{number}";
        files.Move(path, aside, overwrite: false);
        return aside;
    }

    /// <summary>
    /// Moves aside, with a warning that says what it stood in the way of, a link or anything else than what belongs
    /// at the path, a file that has other names too, or whatever the caller finds unfit there. A link would have a
    /// write land wherever it leads, and so would a file's other name (a hard link) a write in place; a folder in
    /// place of a file blocks every write for good, and merely opening a pipe waits for a writer. Nothing of the
    /// game's makes one, so it may be the player's and is kept. Gives where it was moved, or null when nothing was;
    /// throws when the disk refuses.
    /// </summary>
    /// <param name="mayBeLinked">A link that leads to what belongs at the path is taken for it.</param>
    public static string? ClearTheWay(
        this IFileSystem files,
        string path,
        string of,
        FileKind belongs = FileKind.Regular,
        bool isUnfit = false,
        bool mayBeLinked = false
    )
    {
        var kind = files.KindOf(path);
        var isInTheWay =
            isUnfit
            || files.IsLink(path) && !(mayBeLinked && kind == belongs)
            || kind != belongs && kind != FileKind.Missing
            || kind == FileKind.Regular && files.NamesOf(path) > 1;
        if (!isInTheWay)
            return null;
        var aside = files.MoveAside(path);
        Log.Warning($"Moved {aside} out of the way of {of}");
        return aside;
    }
}
