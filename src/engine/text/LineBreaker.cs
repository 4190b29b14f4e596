/*
 * Splits shaped letters into lines, with widths at a font size of 1. Break asks NextLineStart
 * where each following line begins and trims trailing blanks; Balance repeats Break with ever
 * smaller limits to even the lines out. The lines cover the letters in order, and only blanks fall
 * between them.
 */
using System.Text;

namespace Solitaire.Engine;

/// <summary>Fills lines greedily, breaking after blanks and hyphens and between Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー〜々）」』】〕…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)";
    private const string NeverLast = "（「『【〔(";

    // A label that was given exactly its preferred width must not wrap over a rounding error.
    private const float Slack = 1e-3f;

    public static List<TextLine> Break(Letter[] letters, float maxWidth)
    {
        List<TextLine> lines = [];
        for (var start = 0; start < letters.Length;)
        {
            var (next, splitsWord) = NextLineStart(letters, start, maxWidth + Slack);
            var end = next;
            while (end > start && letters[end - 1].IsBlank)
                end--;
            lines.Add(new TextLine(start, end, Measure(letters.AsSpan(start..end)), splitsWord));
            start = next;
        }

        return lines;
    }

    /// <summary>Breaks the same number of lines anew, as narrowly as whole words allow.</summary>
    public static List<TextLine> Balance(Letter[] letters, List<TextLine> lines)
    {
        while (lines.Count > 1)
        {
            // Break adds one Slack back, so the limit ends one Slack below the widest line, which
            // must break earlier or end the loop.
            var narrower = Break(letters, lines.Max(line => line.Width) - 2 * Slack);
            var isWorse = narrower.Count > lines.Count || narrower.Exists(line => line.SplitsWord);
            if (isWorse || narrower.SequenceEqual(lines))
                break;
            lines = narrower;
        }

        return lines;
    }

    public static float Measure(ReadOnlySpan<Letter> letters)
    {
        var width = 0f;
        foreach (var letter in letters)
            width += letter.Glyph.Advance;
        return width;
    }

    /// <summary>
    /// For "ab cd" with advances of 1 and a limit of 4, the "d" passes the limit and the result is
    /// 3, the break before "c"; Break then trims the blank and keeps "ab".
    /// </summary>
    private static (int Index, bool SplitsWord) NextLineStart(Letter[] letters, int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsLineEnd)
                return (i + 1, false);
            if (i > start && MayBreakBetween(letters[i - 1], letters[i]))
                lastBreak = i;

            width += letters[i].Glyph.Advance;
            // Blanks may hang over the limit, as Break trims them. A line takes at least one
            // letter however small the limit, or Break would never advance.
            if (width > maxWidth && i > start && !letters[i].IsBlank)
                return lastBreak > start ? (lastBreak, false) : (i, true);
        }

        return (letters.Length, false);
    }

    private static bool MayBreakBetween(Letter before, Letter after) =>
        !after.IsBlank && !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before)
        && (before.IsBlank || IsJapanese(before) || IsJapanese(after)
            || (before.Character.Value == '-' && Rune.IsLetter(after.Character)));

    /// <summary>
    /// Without the IsBmp check, the cast would cut U+13001 down to U+3001, a listed comma.
    /// </summary>
    private static bool IsAmong(string characters, Letter letter) =>
        letter.Character.IsBmp && characters.Contains((char)letter.Character.Value);

    private static bool IsJapanese(Letter letter) =>
        letter.Character.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
