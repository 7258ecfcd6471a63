using System.Globalization;

namespace Hearthline.Game;

/// <summary>Reads numbers and counted strings out of a text in which one delimiter follows each value.</summary>
public sealed class TextUnpacker(string text)
{
    private readonly string m_text = text;
    private int m_pos;

    public bool IsEmpty() => m_pos >= m_text.Length;

    /// <summary>Whether the last value ended at this character.</summary>
    public bool IsDelimiter(char delimiter) => m_pos > 0 && m_pos <= m_text.Length && m_text[m_pos - 1] == delimiter;

    /// <summary>Moves past the character at the cursor if it is this one.</summary>
    public bool IsAnchor(char anchor) => Skip([anchor]);

    public int UnpackInt32() => UnpackNumber<int>(whole: true);

    public uint UnpackUInt32() => UnpackNumber<uint>(whole: true);

    public long UnpackInt64() => UnpackNumber<long>(whole: true);

    public ulong UnpackUInt64() => UnpackNumber<ulong>(whole: true);

    public float UnpackFloat() => UnpackNumber<float>(whole: false);

    public double UnpackDouble() => UnpackNumber<double>(whole: false);

    /// <summary>Reads a length and then that many characters, or as many as are left.</summary>
    public string UnpackString()
    {
        var length = UnpackInt32();
        if (length <= 0 || IsEmpty())
            return "";
        var value = m_text.Substring(m_pos, Math.Min(length, m_text.Length - m_pos));
        m_pos = Math.Min(m_pos + value.Length + 1, m_text.Length);
        return value;
    }

    private T UnpackNumber<T>(bool whole)
        where T : struct, INumber<T>
    {
        if (IsEmpty())
            return T.Zero;
        var start = m_pos;
        SkipSignedDigits();
        if (!whole && Skip("."))
            SkipDigits();
        if (!whole && Skip("eE"))
            SkipSignedDigits();
        var number = m_text.AsSpan(start..m_pos++);
        return T.TryParse(number, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;
    }

    private void SkipSignedDigits()
    {
        Skip("+-");
        SkipDigits();
    }

    private void SkipDigits()
    {
        while (!IsEmpty() && char.IsAsciiDigit(m_text[m_pos]))
            m_pos++;
    }

    private bool Skip(ReadOnlySpan<char> anyOf)
    {
        var found = !IsEmpty() && anyOf.Contains(m_text[m_pos]);
        if (found)
            m_pos++;
        return found;
    }
}
