/*
 * Turns marked-up text into stretches for ShapedText to shape, going through the tags from left to
 * right. One Markup per reading holds the current style, which an accepted tag changes for the
 * text after it. Stretches may be empty, as between two adjacent tags.
 */
using System.Text.RegularExpressions;

namespace Solitaire.Engine;

/// <summary>Reads the tags "color", "b", "u" and "link"; whatever else has angle brackets is ordinary text.</summary>
internal sealed partial class Markup
{
    /// <summary>
    /// The colours to return to, with null for the label's own. Only colours nest: one closing "b"
    /// tag ends bold however many were opened.
    /// </summary>
    private readonly Stack<Color?> _colors = new();
    private TextStyle _style;

    [GeneratedRegex("""<(?:(?<tag>/?[bu]|/color|/link)|(?<tag>color|link)=(?:"(?<value>[^"]*)"|(?<value>[^<>]*)))>""")]
    private static partial Regex Tag { get; }

    /// <summary>Splits a text into its stretches of one style.</summary>
    public static IEnumerable<(string Text, TextStyle Style)> Read(string text)
    {
        var (markup, start) = (new Markup(), 0);
        foreach (Match tag in Tag.Matches(text))
        {
            // Taken before the tag applies, since the stretch ahead of it still has the old style.
            var style = markup._style;
            // Leaving start where it was keeps a rejected tag, such as one with an unreadable
            // colour, as text in the next stretch.
            if (!markup.TryApply(tag.Groups["tag"].Value, tag.Groups["value"].Value))
                continue;

            yield return (text[start..tag.Index], style);
            start = tag.Index + tag.Length;
        }

        yield return (text[start..], markup._style);
    }

    private bool TryApply(string tag, string value)
    {
        switch (tag)
        {
            case "b" or "/b":
                _style = _style with { IsBold = tag == "b" };
                return true;
            case "u" or "/u":
                _style = _style with { IsUnderlined = tag == "u" };
                return true;
            case "link" or "/link":
                _style = _style with { Link = tag == "link" ? value : null };
                return true;
            case "color" when ReadColor(value) is { } color:
                _colors.Push(_style.Color);
                _style = _style with { Color = color };
                return true;
            case "/color":
                // A closing tag without an opening one gives null, the label's own colour.
                _style = _style with { Color = _colors.TryPop(out var outer) ? outer : null };
                return true;
            default:
                return false;
        }
    }

    private static Color? ReadColor(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
