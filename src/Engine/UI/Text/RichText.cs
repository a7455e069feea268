/*
 * Splits markup into plain characters and a parallel array of colours, with null where no colour
 * applies. Parse walks the tags from left to right and copies the text between them, while a stack
 * holds the colours still open.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>A text with its <c>&lt;color=…&gt;</c> tags taken out, and the colour they gave each character.</summary>
public sealed partial record RichText(string Plain, Color?[] Colors)
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xff5050),
        ["green"] = Color.Hex(0x50dc50),
        ["blue"] = Color.Hex(0x50a0ff),
        ["yellow"] = Color.Hex(0xffdc3c),
        ["orange"] = Color.Hex(0xffa03c),
    };

    /// <summary>The text without its tags; one that has none is its own plain text.</summary>
    public static string PlainOf(string markup) => markup.Contains('<') ? Parse(markup).Plain : markup;

    /// <summary>
    /// For example, "a&lt;color=red&gt;b&lt;/color&gt;" gives the plain text "ab" and the colours
    /// null and red.
    /// </summary>
    public static RichText Parse(string markup)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color?>();
        var position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            // Text before the tag is copied first, so that it keeps the colour in force before
            // this tag changes the stack.
            Copy(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"] is { Success: true, Value: var name })
                open.Push(
                    Color.TryParse(name, out var color) || NamedColors.TryGetValue(name, out color) ? color : null
                );
            else
                open.TryPop(out _);
        }
        Copy(markup.Length);
        return new RichText(plain.ToString(), [.. colors]);

        void Copy(int end)
        {
            plain.Append(markup, position, end - position);
            colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, end - position));
            position = end;
        }
    }

    /// <summary>
    /// A colour that is neither parsed nor named still pushes null, so its closing tag pops that
    /// entry and not the outer colour.
    /// </summary>
    [GeneratedRegex("""<color="?(?<color>#?\w+)"?>|</color>""")]
    private static partial Regex Tag();
}
