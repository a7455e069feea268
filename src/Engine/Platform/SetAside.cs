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
}
