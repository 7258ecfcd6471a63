/*
 * Turns a string into letters with glyphs and colours in one pass. Open tags push onto a stack and
 * close tags pop it, so nested colours return to the outer one; a malformed tag, or a close tag
 * with nothing open, is kept as ordinary text.
 */
using System.Text;

namespace Hearthline.Engine;

/// <summary>A character of a text, with the colour of the tag it stands in, if any.</summary>
internal readonly record struct Letter(int Code, Glyph Glyph, Colour? Colour)
{
    public bool IsBlank => Code is ' ' or '\n';
}

/// <summary>Reads the colour tags out of a text: <c>&lt;color=#94ea37&gt;</c> to <c>&lt;/color&gt;</c>.</summary>
internal static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static List<Letter> Read(ReadOnlySpan<char> text, Typefaces faces)
    {
        var letters = new List<Letter>(text.Length);
        Stack<Colour>? colours = null;
        while (!text.IsEmpty)
        {
            int length;
            if (StartsWithOpenTag(text, out var colour, out length))
                (colours ??= new()).Push(colour);
            else if (colours?.Count > 0 && text.StartsWith(Close))
                (_, length) = (colours.Pop(), Close.Length);
            else
            {
                // A surrogate pair becomes one letter with length 2. A newline borrows the glyph
                // of a space but keeps its own code, which LineBreaker looks for.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var glyph = faces[rune.Value == '\n' ? ' ' : rune.Value];
                letters.Add(new Letter(rune.Value, glyph, colours?.Count > 0 ? colours.Peek() : null));
            }
            text = text[length..];
        }
        return letters;
    }

    private static bool StartsWithOpenTag(ReadOnlySpan<char> text, out Colour colour, out int length)
    {
        colour = default;
        // A missing '>' gives -1 + 1 = 0, hence no tag. For "<color=#94ea37>" length is 15, and
        // the slice from 7 to 14 holds the colour.
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && Colour.TryParse(text[Open.Length..(length - 1)].Trim("'\"").ToString(), out colour);
    }
}
