using System.Reflection;

namespace Content;

/// <summary>The game's typeface.</summary>
public static class Fonts
{
    public static Font Bold { get; } = new(ReadFromArchive("Inter-Bold.ttf"));

    /// <summary>The font's package wraps its files in one resource: an index of names and spans, then the data.</summary>
    private static byte[] ReadFromArchive(string fileName)
    {
        using var package = new BinaryReader(typeof(Fonts).Assembly.GetManifestResourceStream("Fonts/Inter")!);
        var library = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(library.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32(); // The index's version.
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks the game's typeface.", fileName);
    }
}
