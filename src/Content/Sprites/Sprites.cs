/*
 * Finds drawings embedded in the assembly as SVG text and turns them into sprites, cached by name.
 * Named and the properties go through Find, which calls Load on a name's first request. Load reads
 * the size at once but leaves the merging of borrowed drawings to a function the sprite holds.
 * That merging calls Named again for each drawing borrowed.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Content;

/// <summary>
/// The drawings under this folder, each known by its file's name. Those used all over the game are also named here.
/// </summary>
public static partial class Sprites
{
    private const string Prefix = "Sprites/";
    private static readonly Assembly Home = typeof(Sprites).Assembly;
    /// <summary>
    /// Misses are stored as null too, so an unknown name isn't searched for again. Threads racing
    /// for one name may each run Load, but all receive the single stored result.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite?> Loaded = new();

    public static Sprite Meat => Named("meat");
    public static Sprite Gem => Named("gem");
    public static Sprite Gear => Named("gear");
    public static Sprite Experience => Named("experience");
    public static Sprite PassPoint => Named("pass-point");
    public static Sprite Robot => Named("robot");
    public static Sprite Human => Named("human");
    public static Sprite Cargo => Named("cargo");
    public static Sprite Heart => Named("heart");
    public static Sprite Star => Named("star");
    public static Sprite Gift => Named("gift");
    public static Sprite Ad => Named("ad");
    public static Sprite Clock => Named("clock");
    public static Sprite Lock => Named("lock");
    public static Sprite Check => Named("check");
    public static Sprite Close => Named("close");
    public static Sprite Plus => Named("plus");
    public static Sprite Exclamation => Named("exclamation");
    public static Sprite ArrowUp => Named("arrow-up");
    public static Sprite ArrowRight => Named("arrow-right");
    public static Sprite Hand => Named("hand");
    public static Sprite Spinner => Named("spinner");
    public static Sprite Glow => Named("glow");
    public static Sprite Rays => Named("rays");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Disc => Named("disc");
    public static Sprite Ring => Named("ring");

    public static IEnumerable<Sprite> All =>
        Home.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => Named(name[Prefix.Length..]));

    /// <summary>
    /// A currency without a case here throws, so a new one needs its drawing added.
    /// </summary>
    public static Sprite Of(CcyType currency) =>
        currency switch
        {
            CcyType.Soft => Meat,
            CcyType.Hard => Gem,
            CcyType.Gears => Gear,
            CcyType.LightBlueFlash => Named("flash-light-blue"),
            CcyType.PurpleFlash => Named("flash-purple"),
            CcyType.WhiteFlash => Named("flash-white"),
            CcyType.RedFlash => Named("flash-red"),
            CcyType.MeatSkip => Named("key-meat"),
            CcyType.GearSkip => Named("key-gear"),
            CcyType.FlashSkip => Named("key-flash"),
            CcyType.BattlePassValue => PassPoint,
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };

    /// <summary>
    /// For names that must exist; Find returns null instead of throwing.
    /// </summary>
    public static Sprite Named(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no sprite named \"{name}\".", nameof(name));

    public static Sprite? Find(string name) => Loaded.GetOrAdd(name, Load);

    private static Sprite? Load(string name)
    {
        if (Home.GetManifestResourceStream(Prefix + name) is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        var svg = reader.ReadToEnd();
        // The drawing's size comes from its viewBox, which must start at 0 0: "0 0 128 96" gives
        // 128 by 96. Without a match the groups are empty and parsing them throws a
        // FormatException.
        var box = ViewBox().Match(svg).Groups;
        return new Sprite(name, new Vector2(Side(1), Side(2)), () => WithBorrowedDrawings(svg));

        float Side(int group) => float.Parse(box[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>A drawing may show another, as in <c>&lt;use href="sprite:gem"/&gt;</c>.</summary>
    private static string WithBorrowedDrawings(string svg)
    {
        // Each borrowed drawing is defined once, however often it is used, and references are
        // rewritten to point at it: sprite:gem becomes #gem. The definitions go in after the first
        // closing angle bracket, so the file must begin with its svg tag, with no XML declaration
        // or comment before it.
        var names = Borrowing().Matches(svg).Select(match => match.Groups[1].Value).Distinct();
        var definitions = names.Select(name => $"<g id=\"{name}\">{Inside(Named(name).ReadSvg())}</g>");
        return Borrowing()
            .Replace(svg, "#$1")
            .Insert(svg.IndexOf('>') + 1, $"<defs>{string.Concat(definitions)}</defs>");

        // Strips the outer svg tag and with it the viewBox, so a borrowed drawing is drawn in the
        // borrower's units.
        static string Inside(string svg) => svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf('<')];
    }

    /// <summary>
    /// Names may hold letters, digits, underscores and hyphens; any other character ends the name.
    /// </summary>
    [GeneratedRegex(@"sprite:([\w-]+)")]
    private static partial Regex Borrowing();

    [GeneratedRegex("""viewBox="0 0 ([\d.]+) ([\d.]+)["]""")]
    private static partial Regex ViewBox();
}
