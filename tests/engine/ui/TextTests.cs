/*
 * Checks how a Text breaks, narrows and shrinks its lines, and how Localization supplies words.
 * The layout tests put a Text into a Rect of known size and compare its measurements with sums
 * based on glyphs one font size wide. The language tests go through the static Localization
 * members, whose table is added to the service of the current Runtime. Language is shared state,
 * so a change reaches every label that uses a Key.
 */
namespace Hearthline.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Columns are split by tabs, and the header row names the languages. The row "half" holds a
    /// backslash and an n, not a line break, and its two Chinese cells are empty; the last
    /// assertion on it relies on both.
    /// </summary>
    private const string Table =
        "key\tEnglish\tChinese\tChineseTraditional\r\nlamp\tThe last lamp\t灯\t燈\r\nhalf\t{0}\\nleft\t\t\r\n";

    [Theory]
    [InlineData("一二三四五六七八九十一", 320)]
    [InlineData("一二三四五六七八九十一二三", 400)]
    [InlineData("一二三四五六七八九十\n一", 400)]
    public void Lines_are_narrowed_only_if_that_spares_the_last_a_lone_character(string value, float width)
    {
        // Ten glyphs of 40 fill the 400 units. Eleven would leave one alone, so the first line
        // narrows to 8 glyphs (320) and 3 follow. Thirteen already leave 3, and a lone glyph after
        // a written line break cannot be helped by narrowing, so both stay at 400. The Text is
        // added after Show has stepped, so its measurements must be right without another frame.
        var text = Show(Rect(400, 150))
            .Add(
                new Text
                {
                    Value = value,
                    FontSize = 40,
                    Wrap = true,
                }
            );
        Assert.Equal((2, width), (text.LineCount, MathF.Round(text.LetterBounds.Max.X - text.LetterBounds.Min.X)));
    }

    // A Chinese character is exactly one font size wide in every face.
    [Theory]
    [InlineData("一二三四五六七八", 2, false)]
    [InlineData("一二三四，五六七", 3, false)]
    [InlineData("<color='#94ea37'>一二</color><color=red>三四</color>", 1, false)]
    [InlineData("一\n\n二", 3, false)]
    [InlineData("一\n\n\n二", 4, true)]
    [InlineData("lamps lamps lamps", 3, false)]
    [InlineData("lamplighters", 2, true)]
    public void Text_wraps_where_a_reader_expects_and_knows_when_it_does_not_fit(
        string value,
        int lines,
        bool overflows
    )
    {
        // Four glyphs fit in 160 units. A comma may not begin a line, so the second case breaks
        // after three glyphs and needs a third line. Colour tags take no width. Three lines fit
        // the height of 150 and four do not, while a single word too wide for the line is split
        // and counts as overflowing even though its two lines fit.
        var text = Show(Rect(160, 150))
            .Add(
                new Text
                {
                    Value = value,
                    FontSize = 40,
                    Wrap = true,
                }
            );
        Assert.Equal((lines, overflows), (text.LineCount, text.Overflows));
    }

    /// <summary>
    /// The size follows from the width of 160: five glyphs get 160 / 5 = 32, but nine would need
    /// about 17.8, so shrinking stops at the minimum of 20 and the text overflows.
    /// </summary>
    [Theory]
    [InlineData(4, 40, false)]
    [InlineData(5, 32, false)]
    [InlineData(9, 20, true)]
    public void Text_shrinks_no_more_than_it_must_or_may(int characters, float size, bool overflows)
    {
        var text = Show(Rect(160, 60))
            .Add(
                new Text
                {
                    Value = new('灯', characters),
                    FontSize = 40,
                    MinFontSize = 20,
                }
            );
        Assert.Equal((size, overflows), (text.ShownFontSize, text.Overflows));
    }

    [Fact]
    public void Fixed_labels_change_with_the_language_hidden_ones_too()
    {
        Runtime.Service<Localization>().Add(Table);
        var shown = Show(Rect(0, 0))
            .Add(
                new Text
                {
                    Key = "lamp",
                    FontSize = 40,
                    Fit = Fit.Both,
                }
            );
        Step();
        // The copy is inactive while the language changes, so it has to catch up when it is
        // activated again.
        var hidden = shown.Node.Copy(Screen).Inactive();
        Step();

        Localization.Language = "ChineseTraditional";
        Step();
        hidden.SetActive(true);
        Step();

        // The rect fits its text, so a width of 40 means one glyph; a label still in English would
        // be wider.
        Assert.Equal(("燈", 40, 40), (shown.Value, shown.Rect.Width, hidden.Rect.Width));
        // An empty cell falls back to the English text, and an unknown key comes back as itself.
        Assert.Equal(("1.5\nleft", "unknown"), (Localization.Format("half", 1.5), Localization.Get("unknown")));
    }

    /// <summary>
    /// The first form is for exactly one, whether given as a number or as a string; 0 and 1.5 take
    /// the second.
    /// </summary>
    [Theory]
    [InlineData(1, "1 star")]
    [InlineData("1", "1 star")]
    [InlineData(0, "0 stars")]
    [InlineData(1.5, "1.5 stars")]
    public void A_word_follows_its_number(object count, string expected) =>
        Assert.Equal(expected, Localization.Format("{0} {0:star|stars}", count));

    [Fact]
    public void The_language_is_remembered_by_the_next_run()
    {
        Localization.Language = "Chinese";
        using var next = new Runtime(Engine.Surroundings);
        Assert.Equal("Chinese", Localization.Language);
    }
}
