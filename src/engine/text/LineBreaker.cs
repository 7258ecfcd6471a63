/*
 * Breaks text greedily: Break adds up advances, remembers the last permitted break and, once a
 * visible letter passes the limit, ends the line there and rescans from the next one.
 * CanBreakBetween decides where a break may fall, and Trimmed drops trailing blanks and measures
 * what is left.
 */
namespace Hearthline.Engine;

/// <summary>The letters from <c>Start</c> up to <c>End</c>, and their width in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>Cuts a text into lines: at spaces, after hyphens and between Chinese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？：；）》」』】”’…—％%,.!?:;)";
    private const string NeverLast = "（《「『【“‘(";

    /// <summary>Fills <paramref name="lines"/>; false when a word had to be cut in two.</summary>
    public static bool Break(List<Letter> letters, float limit, List<Line> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (i > start && CanBreakBetween(letters[i - 1].Code, letter.Code))
                lastBreak = i;
            width += letter.Glyph.Advance;

            // With advances of 1 and a limit of 4, "ab cd" overflows at d, goes back to the break
            // before c and yields the line "ab" of width 2. The first letter of a line is accepted
            // even if too wide, so the scan always advances.
            int next;
            if (letter.Code == '\n')
                next = i + 1;
            else if (width > limit && i > start && !letter.IsBlank)
            {
                wordsWhole &= lastBreak > start;
                next = lastBreak > start ? lastBreak : i;
            }
            else
                continue;

            lines.Add(Trimmed(letters, start, next));
            (start, i, width) = (next, next - 1, 0);
        }
        // An empty text, or one ending in a newline, still gets an empty last line here.
        lines.Add(Trimmed(letters, start, letters.Count));
        return wordsWhole;
    }

    private static Line Trimmed(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return new Line(start, end, width);
    }

    /// <summary>
    /// No break falls before a space, so spaces stay at the end of the line and are trimmed. A
    /// hyphen needs a letter after it, which keeps "3-4" together.
    /// </summary>
    private static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before == ' ' || (before == '-' && char.IsLetter((char)after)) || IsWide(before) || IsWide(after));

    private static bool IsWide(int code) => code >= 0x2E80;
}
