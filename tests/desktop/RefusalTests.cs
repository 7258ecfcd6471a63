/*
 * Checks how a refusal to start is worded and wrapped for a screen 40 columns wide, in English and
 * in Chinese. One test hands sentences straight to Refusal.Wrapped; the other builds a
 * StartupException and reads the lines and the command that Refusal.Worded makes of it. Both
 * measure lines with Columns, since a Chinese character takes the room of two letters.
 */
using System.Globalization;

namespace Hearthline.Desktop.Tests;

public sealed class RefusalTests
{
    /// <summary>A box cuts off what runs past its width, and a Chinese sentence has no spaces to break at.</summary>
    [Theory]
    [InlineData(
        "the game may not read what root left in /home/wren/.local/share/Hearthline (gameData.data, gameData.data.bak), and has changed none of it."
    )]
    [InlineData(
        "游戏无法读取 root 留在 /home/wren/.local/share/Hearthline 中的文件（gameData.data, gameData.data.bak），也没有改动其中任何一个。要把它们交还给你，请以管理员身份运行以下命令，然后重新启动游戏：sudo chown -R wren: /home/wren"
    )]
    public void A_refusal_is_wrapped_to_fit_the_screen_and_loses_nothing(string sentence)
    {
        var lines = Refusal.Wrapped(sentence).Split('\n');
        Assert.All(lines, line => Assert.InRange(Columns(line), 1, 40));
        // Closing marks may not open a line, nor an opening bracket end one. Reading line[0] needs
        // a line that is not empty, which the lower bound of 1 above has ensured.
        Assert.DoesNotContain(lines, line => "，。）".Contains(line[0]) || line.EndsWith('（'));
        // A break may swallow the space that it falls on, so both sides are compared without
        // spaces.
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.True(lines.Length > 1);
    }

    /// <summary>A command that the player must type is never broken across lines, where its spaces would be lost.</summary>
    [Theory]
    [InlineData("en-GB", "To give it back to you")]
    [InlineData("zh-CN", "要把它们交还给你")]
    [InlineData("zh-TW", "要把它們交還給你")]
    public void The_command_that_gives_files_back_stands_whole_on_a_line_of_its_own(string culture, string words)
    {
        const string Folder = "/home/wren/.local/share/Hearthline";
        const string Command = $"sudo chown -R wren: {Folder}";
        var usual = CultureInfo.CurrentUICulture;
        // The wording follows this culture, which the finally block puts back for whatever runs
        // next on the thread.
        CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            var refusal = new StartupException(
                "str_refusal_foreign_files",
                Folder,
                "gameData.data, gameData.data.bak",
                "root",
                Command
            )
            {
                Command = Command,
            };
            var (lines, command) = Refusal.Worded(refusal);
            Assert.Equal(Command, command);
            Assert.Contains(words.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
            Assert.DoesNotContain(lines, line => line.Contains("chown", StringComparison.Ordinal));
            Assert.All(lines, line => Assert.InRange(Columns(line), 1, 40));
        }
        finally
        {
            CultureInfo.CurrentUICulture = usual;
        }
    }

    /// <summary>
    /// Characters from U+2E80 on count double, so 20 Chinese characters fill 40 columns.
    /// </summary>
    private static int Columns(string line) => line.Sum(character => character >= '\u2E80' ? 2 : 1);
}
