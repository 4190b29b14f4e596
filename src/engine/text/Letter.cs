using System.Text;

namespace Solitaire.Engine;

/// <summary>A character of a text, with its style and the glyph that draws it.</summary>
internal readonly record struct Letter(Rune Character, TextStyle Style, Glyph Glyph)
{
    public bool IsLineEnd => Character.Value == '\n';
    public bool IsBlank => Character.Value is ' ' or '\t' or '\n' or '\u3000';
}
